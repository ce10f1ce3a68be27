/*
 * Lists by reflection the members of a type that content may set, each with its name in content
 * and a way to get and set it. Of collects fields and then marked properties, Describe turns each
 * into a record, and the finished array is cached by type.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnwickfolk.Platform;

/// <summary>A public field or <see cref="AuthoredAttribute"/> property: what content can fill and a clone copies.</summary>
sealed record AuthoredMember(
    string Name, Type Type, bool IsRequired, bool IsMain, Func<object, object?> Get, Action<object, object?> Set)
{
    const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    static readonly ConcurrentDictionary<Type, AuthoredMember[]> Known = new();

    /// <summary>
    /// Readonly fields and fields of delegate type are left out, and a property counts only if
    /// marked Authored or Main. Callers share the cached array, so they must not alter it.
    /// </summary>
    public static AuthoredMember[] Of(Type type) => Known.GetOrAdd(type, static type =>
    [
        .. type.GetFields(PublicMembers)
            .Where(field => !field.IsInitOnly && !field.FieldType.IsSubclassOf(typeof(Delegate)))
            .Select(field => Describe(field, field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(PublicMembers)
            .Where(property => property.IsDefined(typeof(AuthoredAttribute)) || property.IsDefined(typeof(MainAttribute)))
            .Select(property => Describe(property, property.PropertyType, property.GetValue, property.SetValue)),
    ]);

    /// <summary>
    /// Content names start in lower case: a member LocalPosition is found as localPosition. The C#
    /// required modifier shows up in reflection as RequiredMemberAttribute.
    /// </summary>
    static AuthoredMember Describe(MemberInfo member, Type type, Func<object, object?> get, Action<object, object?> set) => new(
        char.ToLowerInvariant(member.Name[0]) + member.Name[1..], type,
        member.IsDefined(typeof(RequiredMemberAttribute)), member.IsDefined(typeof(MainAttribute)), get, set);
}
