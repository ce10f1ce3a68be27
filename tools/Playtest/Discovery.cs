namespace Tarnwickfolk.Playtest;

/// <summary>Finds the tool's commands and routes, so that a new one needs no entry in a list.</summary>
static class Discovery
{
    /// <summary>One of each concrete kind of <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
