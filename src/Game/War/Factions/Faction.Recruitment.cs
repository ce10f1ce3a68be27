namespace Tarnwickfolk.Game;

public sealed partial class Faction
{
    /// <summary>Buys recruits, the best first, and leaves a slot empty where none was bought.</summary>
    /// <param name="maxPowerCost">Only shapes how many of each rank are wanted: the treasury limits the spending.</param>
    public int[] GetUnitsToRecruit(int maxUnitsToRecruit, int maxPowerCost)
    {
        var bought = new int[Math.Max(maxUnitsToRecruit, 0)];
        Span<int> quotas = stackalloc int[RecruitCount];
        for (int rank = 0; rank < quotas.Length; rank++)
            quotas[rank] = Quota(rank, bought.Length, maxPowerCost);
        for (int slot = 0; slot < bought.Length; slot++)
            bought[slot] = BuyBestRecruit(quotas);
        return bought;
    }

    public void AddRecruitsToArmy(Army army, int maxPowerCost) =>
        army.AddUnitsToArmy(GetUnitsToRecruit(UnitSlots.Size - army.GetUnitCount(), maxPowerCost));

    public void AddRecruitsToTown(Town town, int maxPowerCost) =>
        town.AddUnitsToTown(GetUnitsToRecruit(UnitSlots.Size - town.GetUnitCount(), maxPowerCost));

    int PriceOfRank(int rank) => Math.Max(PowerOf(RecruitUnit(rank)), 1);

    // Many free slots favour the cheap ranks, and few the dear ones.
    int Quota(int rank, int freeSlots, int budget)
    {
        float seniority = RecruitCount > 1 ? rank / (RecruitCount - 1f) : 0;
        float free = freeSlots / (float)UnitSlots.Size, taken = (UnitSlots.Size - freeSlots) / (float)UnitSlots.Size;
        return Maths.Round(Maths.SmoothStep(free * (1 - seniority) + taken * seniority) * (budget / PriceOfRank(rank)));
    }

    int BuyBestRecruit(Span<int> quotas)
    {
        for (int rank = quotas.Length - 1; rank >= 0; rank--)
        {
            if (quotas[rank] <= 0 || PriceOfRank(rank) > power)
                continue;

            quotas[rank]--;
            power -= PriceOfRank(rank);
            return RecruitUnit(rank);
        }
        return UnitSlots.Empty;
    }
}
