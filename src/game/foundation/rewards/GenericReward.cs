namespace OrleskPackages.Tech;

/// <summary>One batch of icons on its way.</summary>
public sealed class GenericReward(Reward kind, int count, Vector3 goal)
{
    public Reward reward => kind;

    public int quantity { get; } = count;

    public Vector3 destination => goal;

    /// <summary>The icons that have yet to finish the present phase.</summary>
    public int compt { get; set; } = count;
}
