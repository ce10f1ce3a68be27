namespace Tarnwickfolk.Platform;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool poseIsStale = true, turnIsStale = true;

    /// <summary>Where the object is in its parent, measured from its anchor.</summary>
    public Vector3 LocalPosition { get => localPosition; set => ChangePose(ref localPosition, value); }

    public Quaternion LocalRotation { get => localRotation; set => ChangePose(ref localRotation, value); }

    /// <summary>A negative x mirrors the object and everything under it.</summary>
    public Vector3 LocalScale { get => localScale; set => ChangePose(ref localScale, value); }

    /// <summary>Degrees counter-clockwise in the parent, within -180 and 180.</summary>
    public float LocalAngle { get => Maths.AngleOf(localRotation); set => LocalRotation = Maths.Turn(value); }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorPoint.WithZ();
    }

    /// <summary>The turn that is left when mirroring is put down to <see cref="Scale"/>.</summary>
    public Quaternion Rotation
    {
        get
        {
            if (turnIsStale)
                UpdateWorldTurn();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Reflect(Quaternion.Conjugate(Parent.Rotation) * value, Parent.Scale);
    }

    /// <summary>Degrees counter-clockwise as seen in the world, mirrored or not, within -180 and 180.</summary>
    public float Angle { get => Maths.AngleOf(Rotation); set => Rotation = Maths.Turn(value); }

    /// <summary>The product of the scales from the top of the scene down, with their signs.</summary>
    public Vector3 Scale
    {
        get
        {
            if (turnIsStale)
                UpdateWorldTurn();
            return worldScale;
        }
        set
        {
            var scale = value / (Parent?.Scale ?? Vector3.One);
            if (float.IsFinite(scale.LengthSquared()))
                LocalScale = scale;
        }
    }

    public bool IsMirrored => Scale is var scale && scale.X * scale.Y < 0;

    /// <summary>Where the object's y axis points in the world.</summary>
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation) * MathF.CopySign(1, Scale.Y);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (poseIsStale)
                UpdateWorldMatrix();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    // Seen in a mirror, a turn goes the other way about the two axes that lie in the mirror.
    static Quaternion Reflect(Quaternion turn, Vector3 scale)
    {
        var sign = Vector3.CopySign(Vector3.One, scale);
        return new(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    void UpdateWorldMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition + AnchorPoint.WithZ();
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        poseIsStale = false;
    }

    // Kept apart from the matrix, which most objects need alone. Worked out afresh each time, a bone deep in a fighter
    // would climb to the top of the scene twice for each level that it climbs.
    void UpdateWorldTurn()
    {
        worldRotation = Parent is null ? localRotation : Parent.Rotation * Reflect(localRotation, Parent.Scale);
        worldScale = Parent is null ? localScale : Parent.Scale * localScale;
        turnIsStale = false;
    }

    void ChangePose<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidatePose();
    }

    // What is stale is stale all the way down, so a stale object's children need no telling.
    void InvalidatePose()
    {
        if (poseIsStale && turnIsStale)
            return;
        (poseIsStale, turnIsStale) = (true, true);
        foreach (var child in children)
            child.InvalidatePose();
    }
}
