/*
 * Turns a content node into a value of a type known only at run time. Read tries null, then a
 * notation, an enum, a reference to a scene object, a list and a dictionary, and last creates an
 * object and fills it from the node. Items, keys and values go back through Read, so these forms
 * nest. Notations starts with the built-in types and gains an entry for each other type asked
 * about.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Tarnwickfolk.Platform;

public static partial class Binder
{
    /// <summary>
    /// A null entry records that a type has no notation, which spares a second search through its
    /// interfaces.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Func<DataNode, object>?> Notations = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(bool)] = node => bool.TryParse(node.Text, out var flag) ? flag : throw node.Expected("true or false"),
        [typeof(int)] = node => ReadNumber<int>(node, "a whole number"),
        [typeof(float)] = node => ReadNumber<float>(node, "a number"),
        [typeof(Vector2)] = node => ReadVector(node, 2, "[x, y]").XY(),
        [typeof(Vector3)] = node => ReadVector(node, 3, "[x, y] or [x, y, z]"),
    };

    /// <summary>Whether content gives this type by name or notation, so that it is shared rather than copied.</summary>
    internal static bool HasNotation(Type type) => Notations.GetOrAdd(type, FindNotation) is not null;

    /// <summary>
    /// Without paths a reference to an object or component throws, also when it sits inside a list
    /// or dictionary, since paths is handed down.
    /// </summary>
    static object? Read(Type type, DataNode node, ObjectPaths? paths)
    {
        // An empty node gives null for a class or for int?, but throws for a plain int. After that
        // int? is read just as int is.
        var wrapped = Nullable.GetUnderlyingType(type);
        if (node.IsNull)
            return type.IsValueType && wrapped is null ? throw node.Expected($"a {type.Name}") : null;

        type = wrapped ?? type;
        if (Notations.GetOrAdd(type, FindNotation) is { } read)
        {
            var value = read(node);
            // A class inherits the content contract of its base, whose Read may return a different
            // subclass, so the result is checked against the type that was asked for.
            return type.IsInstanceOfType(value) ? value : throw node.Error($"{node} is not a {type.Name}");
        }

        if (type.IsEnum)
            return ReadEnum(type, node);
        // This has to precede the creation of objects below: a component is looked up in the
        // scene, not made anew.
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)))
            return paths?.Resolve(type, node) ?? throw node.Error("only a component can refer to an object");
        if (type.IsAssignableTo(typeof(IList)))
            return ReadList(type, node, paths);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(type, node, paths);
        // Structs pass without a declared constructor, because CreateInstance can give their
        // default value.
        if (type.IsAbstract || (type.IsClass && type.GetConstructor(Type.EmptyTypes) is null))
            throw node.Error($"a {type.Name} cannot be given in content");

        var record = Activator.CreateInstance(type)!;
        Fill(record, node, paths);
        return record;
    }

    /// <summary>
    /// Closes ReadNotation over the type in the contract and keeps it as a delegate, so reflection
    /// is paid for once per type and not at each read.
    /// </summary>
    static Func<DataNode, object>? FindNotation(Type type) => type.GetInterfaces()
        .Where(contract => contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(IContentValue<>))
        .Select(contract => typeof(Binder).GetMethod(nameof(ReadNotation), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(contract.GenericTypeArguments).CreateDelegate<Func<DataNode, object>>())
        .FirstOrDefault();

    /// <summary>
    /// A static interface method can be called only through a type parameter, hence this generic
    /// step.
    /// </summary>
    static object ReadNotation<T>(DataNode node) where T : IContentValue<T> => T.Read(node);

    /// <summary>
    /// The invariant culture keeps 1.5 the same number on every machine. Parsing an int in this
    /// style takes 2.0 as 2 but refuses 2.5, and the finite test turns away NaN and infinity, which
    /// float parsing would let in.
    /// </summary>
    static T ReadNumber<T>(DataNode node, string what) where T : INumber<T> =>
        node.IsText
        && T.TryParse(node.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && T.IsFinite(number)
            ? number
            : throw node.Expected(what);

    /// <summary>
    /// Two items leave z at 0. A Vector2 passes 2 as the most, so a third item is an error there
    /// and not dropped.
    /// </summary>
    static Vector3 ReadVector(DataNode node, int most, string what) =>
        node.IsList && node.Items.Count >= 2 && node.Items.Count <= most
            ? new(Read<float>(node.Items[0]), Read<float>(node.Items[1]), node.Items.Count > 2 ? Read<float>(node.Items[2]) : 0)
            : throw node.Expected(what);

    /// <summary>
    /// TryParse also accepts digits, even for a number that no member has; IsDefined refuses those.
    /// </summary>
    static object ReadEnum(Type type, DataNode node) =>
        node.IsText && Enum.TryParse(type, node.Text, ignoreCase: true, out var member) && Enum.IsDefined(type, member)
            ? member
            : throw node.Expected($"one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// Items are read into an array of the element type first. That array is the result for an
    /// array type, and otherwise is passed to the list's constructor to be copied in.
    /// </summary>
    static IList ReadList(Type type, DataNode node, ObjectPaths? paths)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, node.Items.Count);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(Read(itemType, node.Items[i], paths), i);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    static IDictionary ReadDictionary(Type type, DataNode node, ObjectPaths? paths)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // Keys are read as their own type too, so enum keys work. Two keys that read as equal do
        // not clash: the later value replaces the earlier.
        foreach (var (key, value) in node.Entries)
            dictionary[Read(type.GenericTypeArguments[0], key, paths)!] = Read(type.GenericTypeArguments[1], value, paths);
        return dictionary;
    }
}
