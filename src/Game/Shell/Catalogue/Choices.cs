namespace Tarnwickfolk.Game;

/// <summary>Choosing from a list: by chance, or by stepping round it.</summary>
public static class Choices
{
    /// <summary>Any entry, each as likely as the next; nothing from an empty list.</summary>
    public static T? PickOne<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : Rng.Pick(list);

    /// <summary>The entry's index, or -1.</summary>
    public static int PositionOf<T>(this IReadOnlyList<T> list, T? entry)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], entry))
                return i;
        }

        return -1;
    }

    /// <summary>The entry so many places on, wrapping at both ends; one that is not in the list counts as the first.</summary>
    public static T StepFrom<T>(this IReadOnlyList<T> list, T? entry, int steps) =>
        list[Maths.Wrap(Math.Max(0, list.PositionOf(entry)) + steps, list.Count)];
}
