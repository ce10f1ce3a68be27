namespace Tarnwickfolk.Game;

/// <summary>What a <see cref="StagedFighter"/> does at one moment.</summary>
public sealed class StageCue
{
    public required float time;

    /// <summary>One of his upper body's clips.</summary>
    public string? clip;

    /// <summary>The x at which a hop lands.</summary>
    public float? hopTo;

    public bool swoosh;
    public GruntKind? grunt;

    /// <summary>A blow that he takes <see cref="at"/> a point, measured forward and up from his feet.</summary>
    public MaterialHit? blow;
    public Vector2 at;
}
