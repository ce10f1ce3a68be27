namespace Tarnwickfolk.Game;

/// <summary>A preset's choice of a body part: written as <c>random</c> or the number of a variant.</summary>
public readonly record struct BodyRule(BodyMode mode, int value = 0) : IContentValue<BodyRule>
{
    public static BodyRule Read(DataNode node) =>
        node.Text == "random" ? new(BodyMode.Random) : new(BodyMode.Fixed, Binder.Read<int>(node));
}
