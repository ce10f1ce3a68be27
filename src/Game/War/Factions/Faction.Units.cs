namespace Tarnwickfolk.Game;

public sealed partial class Faction
{
    public int GetPower(int[] units)
    {
        int sum = 0;
        foreach (int unit in units)
            sum += PowerOf(unit);
        return sum;
    }

    /// <summary>Who stands for the units on the map: the first general, else the best recruit.</summary>
    public int GetBestUnit(int[] units)
    {
        if (units.Any(IsGeneral))
            return units.Where(IsGeneral).Min();
        if (UnitSlots.Occupied(units) > 0)
            return units.Max();
        return RecruitCount == 0 && generalCount > 0 ? 0 : CheapestRecruit;
    }

    /// <summary>Draws a new order of battle, with the generals behind the recruits.</summary>
    public void ShuffleUnits(int[] units)
    {
        Rng.Shuffle(units);
        UnitSlots.Fill(units, [.. units.Where(unit => unit >= generalCount), .. units.Where(IsGeneral)]);
    }

    /// <summary>Fells units from the front for as long as the power covers each in full; the last always survives.</summary>
    public void TakeCasualties(int[] units, int casualtyPower)
    {
        for (int slot = 0; slot < units.Length && UnitSlots.Occupied(units) > 1; slot++)
        {
            casualtyPower -= PowerOf(units[slot]);
            if (casualtyPower < 0)
                break;
            units[slot] = UnitSlots.Empty;
        }
        UnitSlots.Compact(units);
    }
}
