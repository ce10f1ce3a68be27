namespace Tarnwickfolk.Platform;

/// <summary>Turns content into values, and fills objects' public fields from it.</summary>
public static partial class Binder
{
    public static T Read<T>(DataNode node) => (T)Read(typeof(T), node, null)!;

    /// <summary>Fills the target's fields from a map, or its main field from any other value.</summary>
    public static void Fill(object target, DataNode node) => Fill(target, node, null);

    internal static void Fill(object target, DataNode node, ObjectPaths? paths)
    {
        var type = target.GetType();
        var members = AuthoredMember.Of(type);
        node = AsFields(type, node);
        foreach (var (key, value) in node.Entries)
        {
            var member = Array.Find(members, member => member.Name == key.Text) ?? throw key.Error(
                $"{type.Name} has no field {key}; it has {string.Join(", ", members.Select(member => member.Name))}");
            member.Set(target, Read(member.Type, value, paths));
        }

        if (Array.Find(members, member => member.IsRequired && node[member.Name] is null or { IsNull: true }) is { } missing)
            throw node.Error($"{type.Name} needs the field '{missing.Name}'");
    }

    /// <summary>Spells a bare value out as a map that gives the type's main field.</summary>
    internal static DataNode AsFields(Type type, DataNode node)
    {
        if (node.IsMap)
            return node;

        var main = Array.Find(AuthoredMember.Of(type), member => member.IsMain)
            ?? throw node.Expected($"the fields of a {type.Name}");
        return node.WithEntries([new(node.WithText(main.Name), node)]);
    }
}
