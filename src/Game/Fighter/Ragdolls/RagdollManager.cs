namespace Tarnwickfolk.Game;

/// <summary>Keeps both sides' ragdolls, and no more corpses on the sand than the player's option allows.</summary>
public sealed class RagdollManager : Component
{
    RagdollPool p1Ragdolls = null!;
    RagdollPool p2Ragdolls = null!;

    public Ragdoll AssignRagdoll(Side side) => PoolOf(side).Assign(GameMaster.Instance.MaxRagdolls);

    public Ragdoll? GetLatestRagdollInUse(Side side) => PoolOf(side).LatestInUse;

    /// <summary>The corpse that the side left last; none before its first death.</summary>
    public Ragdoll? GetLatestRagdollSpawned(Side side) => PoolOf(side).LatestSpawned;

    /// <summary>Puts the fighter's corpse in his place, thrown as the blow would throw him.</summary>
    public void SpawnRagdoll(CharacterGore cGore, BodyPart bodyPartHit, AttackType attType)
    {
        var ragdoll = cGore.EnsureRagdoll();
        ragdoll.Spawn(cGore.cMaster, bodyPartHit, attType);
        PoolOf(cGore.cMaster.Team).Spawned(ragdoll);
    }

    protected override void OnCreate()
    {
        p1Ragdolls = new(Pool.Members<Ragdoll>(Object, "P1Ragdoll"));
        p2Ragdolls = new(Pool.Members<Ragdoll>(Object, "P2Ragdoll"));
    }

    RagdollPool PoolOf(Side side) => side == Side.One ? p1Ragdolls : p2Ragdolls;
}
