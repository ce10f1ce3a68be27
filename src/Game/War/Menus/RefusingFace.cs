namespace Tarnwickfolk.Game;

/// <summary>Greys a button that would refuse, while it can still be focused and pressed.</summary>
public sealed class RefusingFace : Component
{
    public required Image image;
    public required Sprite allowed, refused;

    public void Show(bool allows) => image.sprite = allows ? allowed : refused;
}
