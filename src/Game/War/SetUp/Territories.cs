namespace Tarnwickfolk.Game;

/// <summary>Deals out the towns at random: each faction starts far from the others, and grows into what is nearest.</summary>
public sealed class Territories
{
    const float LeastLuck = 0.8f, MostLuck = 1.2f;

    readonly Vector3[] places;
    readonly List<int> free;

    Territories(Vector3[] places) => (this.places, free) = (places, [.. Enumerable.Range(0, places.Length)]);

    /// <summary>The indices of the places that go to each quota, in the order in which they were taken.</summary>
    public static List<int>[] Draw(Vector3[] places, int[] quotas) => new Territories(places).Deal(Fit(quotas, places.Length));

    static int[] Fit(int[] wishes, int townCount)
    {
        var quotas = Array.ConvertAll(wishes, wish => Math.Max(wish, 1));
        for (int i = 0; quotas.Sum() > Math.Max(townCount, quotas.Length); i = (i + 1) % quotas.Length)
            quotas[i] = Math.Max(quotas[i] - 1, 1);
        return quotas;
    }

    List<int>[] Deal(int[] quotas)
    {
        var territories = Array.ConvertAll(quotas, _ => new List<int>());
        foreach (var territory in territories.Take(places.Length))
            Take(territory, DrawStartTown([.. territories.SelectMany(taken => taken)]));

        for (int size = 1; free.Count > 0 && quotas.Any(quota => quota > size); size++)
        {
            foreach (var (territory, quota) in territories.Zip(quotas))
            {
                if (quota > size)
                    Take(territory, free.MinBy(town => SquaredDistance(town, territory)));
            }
        }
        return territories;
    }

    int DrawStartTown(List<int> taken) =>
        taken.Count == 0 ? Rng.Pick(free) : free.MaxBy(town => SquaredDistance(town, taken) * Rng.Range(LeastLuck, MostLuck));

    void Take(List<int> territory, int town)
    {
        free.Remove(town);
        territory.Add(town);
    }

    float SquaredDistance(int town, List<int> others) =>
        others.Min(other => Vector3.DistanceSquared(places[town], places[other]));
}
