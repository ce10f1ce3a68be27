namespace Tarnwickfolk.Platform;

/// <summary>Marks the member that takes the value when content gives a single value in place of fields.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MainAttribute : Attribute;
