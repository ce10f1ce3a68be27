namespace Tarnwickfolk.Game;

/// <summary>The flash where a blow meets something hard.</summary>
public static class ImpactEffect
{
    /// <param name="effect">An object made from the impact prefab.</param>
    public static void Play(SceneObject effect, Vector3 point)
    {
        effect.Position = point;
        effect.Get<Animator>().SetTrigger("ImpS");
    }
}
