namespace Tarnwickfolk.Platform;

/// <summary>A drawable with what it sorts by: sorting layer, order, z from far to near, and its place in the scene.</summary>
readonly struct SortItem(Drawable drawable, int place) : IComparable<SortItem>
{
    readonly long rank = ((long)drawable.sortingLayer.Rank << 32) + drawable.order;
    readonly float z = drawable.Object.WorldMatrix.M43;
    readonly int place = place;

    public Drawable Drawable { get; } = drawable;

    public int CompareTo(SortItem other) =>
        rank != other.rank ? rank.CompareTo(other.rank) : z != other.z ? other.z.CompareTo(z) : place - other.place;
}
