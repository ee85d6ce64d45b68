namespace Spirel;

/// <summary>The two ends of a change of scene.</summary>
public sealed record LoadingScenes(LoadingSceneData m_NewSceneData, LoadingSceneData m_LastSceneData);
