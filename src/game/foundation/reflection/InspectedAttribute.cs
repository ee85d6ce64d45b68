namespace Spirel;

/// <summary>Marks a component's switch, whole number or choice as one that the debug panel's inspector can set.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class InspectedAttribute : Attribute
{
    /// <summary>Starts a group of the component's lines, under this title.</summary>
    public string? Heading { get; init; }

    /// <summary>Says, under the line, when the member matters.</summary>
    public string? Hint { get; init; }
}
