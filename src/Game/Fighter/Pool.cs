namespace Tarnwickfolk.Game;

/// <summary>How a battle keeps the objects that it uses again and again.</summary>
public static class Pool
{
    /// <summary>Above the picture, where what is not in play waits.</summary>
    public static readonly Vector3 ParkingPlace = new(0, 10, 0);

    /// <summary>The children whose name is followed by 0, 1, 2 and so on.</summary>
    public static List<T> Members<T>(SceneObject parent, string name) where T : Component
    {
        List<T> members = [];
        while (parent.FindChild($"{name}{members.Count}") is { } member)
            members.Add(member.Get<T>());
        return members;
    }
}
