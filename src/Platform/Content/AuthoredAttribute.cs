namespace Tarnwickfolk.Platform;

/// <summary>Lets content fill a property, and a clone copy it, as if it were a public field.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
