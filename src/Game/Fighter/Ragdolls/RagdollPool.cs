namespace Tarnwickfolk.Game;

/// <summary>One side's ragdolls, handed out in turn, so that the oldest corpse is the one to go.</summary>
sealed class RagdollPool(List<Ragdoll> ragdolls)
{
    int lastUsed = -1;
    int lastSpawned = -1;

    public Ragdoll? LatestInUse => lastUsed < 0 ? null : ragdolls[lastUsed];

    public Ragdoll? LatestSpawned => lastSpawned < 0 ? null : ragdolls[lastSpawned];

    public Ragdoll Assign(int limit)
    {
        lastUsed = (lastUsed + 1) % Math.Clamp(limit, 1, ragdolls.Count);
        return ragdolls[lastUsed];
    }

    public void Spawned(Ragdoll ragdoll) => lastSpawned = ragdolls.IndexOf(ragdoll);
}
