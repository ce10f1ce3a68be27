namespace Tarnwickfolk.Platform;

/// <summary>Shakes its object about its parent, so it belongs on a camera that sits at the origin of a rig.</summary>
public sealed class CameraShaker : Component
{
    /// <summary>How far a shake of magnitude 1 moves the camera at most.</summary>
    public float travel = 0.04f;

    /// <summary>How many degrees a shake of magnitude 1 rolls it at most.</summary>
    public float roll = 0.3f;

    readonly List<Shake> shakes = new(16);
    int started;

    /// <summary>Adds a shake that swells and dies away over those seconds of game time; rougher is faster.</summary>
    public void ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut) =>
        shakes.Add(new Shake(magnitude, roughness, fadeIn, fadeOut, Seed: ++started));

    protected override void OnAfterFrame()
    {
        if (shakes.Count == 0)
            return;

        var sum = Vector3.Zero;
        for (var index = shakes.Count - 1; index >= 0; index--)
        {
            var shake = shakes[index] = shakes[index] with { Age = shakes[index].Age + Clock.Delta };
            if (shake.Age >= shake.FadeIn + shake.FadeOut)
                shakes.RemoveAt(index);
            else
                sum += shake.Offset;
        }

        Object.LocalPosition = new Vector3(sum.X, sum.Y, 0) * travel;
        Object.LocalAngle = sum.Z * roll;
    }
}
