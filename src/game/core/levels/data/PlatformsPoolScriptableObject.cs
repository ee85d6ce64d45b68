namespace Spirel;

/// <summary>Ring templates of one kind. The id is the pool's place in the generator's list.</summary>
public sealed record PlatformsPoolScriptableObject(int ID, IReadOnlyList<Template> platforms);
