namespace Tarnwickfolk.Game;

/// <summary>Objects of which at most one is on the screen at a time.</summary>
public static class Alternatives
{
    public static void ShowOnly(this SceneObject[] alternatives, int? shown)
    {
        for (int i = 0; i < alternatives.Length; i++)
            alternatives[i].Shown = i == shown;
    }
}
