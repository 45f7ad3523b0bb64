namespace Kelp.Engine;

/// <summary>
/// Marks a field, or a property with a backing field of its own, as set by a designer. A copy of a component gets the
/// present values of these; everything else in it starts fresh.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
