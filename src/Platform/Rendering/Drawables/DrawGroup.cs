namespace Tarnwickfolk.Platform;

/// <summary>A drawable that takes over everything on and under its object, which cameras then see and sort as one.</summary>
/// <remarks>Its Draw calls <see cref="DrawList.AddSorted"/> or <see cref="DrawList.AddInOrder"/>. Groups nest.</remarks>
public abstract class DrawGroup : Drawable;
