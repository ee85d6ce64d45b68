namespace Spirel;

/// <summary>Marks a component's switch, whole number or choice as one that the debug panel's inspector can set.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class InspectedAttribute : Attribute;
