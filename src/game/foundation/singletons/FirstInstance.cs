namespace Spirel;

/// <summary>The rule of the hand-written singletons: the first live one stays, and a later one destroys its object.</summary>
public static class FirstInstance
{
    /// <summary>Answers whether <paramref name="candidate"/> is the one that stays.</summary>
    public static bool Claim<T>(ref T? instance, T candidate)
        where T : Component
    {
        instance = instance.Alive() ?? candidate;
        if (instance != candidate)
        {
            candidate.Object.Destroy();
        }

        return instance == candidate;
    }
}
