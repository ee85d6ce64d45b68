namespace Spirel;

/// <summary>The scene that a cohort starts in.</summary>
public readonly record struct LoadingData(LoadingSceneData m_LoadingScene, string m_CohortID);
