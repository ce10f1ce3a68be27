namespace Tarnwickfolk.Platform;

/// <summary>A value that content gives by name or in a notation of its own, rather than field by field.</summary>
public interface IContentValue<out T> where T : IContentValue<T>
{
    /// <summary>Reads the value, or throws the node's <see cref="DataNode.Error"/>.</summary>
    static abstract T Read(DataNode node);
}
