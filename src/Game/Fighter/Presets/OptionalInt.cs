namespace Tarnwickfolk.Game;

/// <summary>A number that a preset may set or leave alone.</summary>
public readonly record struct OptionalInt(bool set, int value) : IContentValue<OptionalInt>
{
    public static OptionalInt Read(DataNode node) => new(set: true, Binder.Read<int>(node));

    public int Or(int current) => set ? value : current;
}
