namespace Tarnwickfolk.Platform;

/// <summary>A scene that has been read and waits for its turn.</summary>
public sealed class HeldScene(string name)
{
    public void Release() => Scene.Load(name);
}
