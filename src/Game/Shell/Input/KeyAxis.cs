namespace Tarnwickfolk.Game;

/// <summary>Two lists of keys as one axis that glides between -1 and 1 in real time.</summary>
public sealed class KeyAxis(Key[] negative, Key[] positive)
{
    const float UnitsPerSecond = 9;
    const float RestThreshold = 0.001f;

    float value;
    int frame = -1;

    /// <summary>Glides only while it is read every frame; after a gap it jumps to what the keys say.</summary>
    public float Value
    {
        get
        {
            if (frame != Clock.Frame)
            {
                var raw = GameInput.RawAxis(negative, positive);
                var isGliding = frame >= 0 && frame == Clock.Frame - 1;
                value = isGliding ? Maths.MoveTowards(value, raw, UnitsPerSecond * Clock.RealDelta) : raw;
                frame = Clock.Frame;
            }

            return Math.Abs(value) < RestThreshold ? 0 : value;
        }
    }
}
