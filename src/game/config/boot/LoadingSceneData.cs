namespace Spirel;

/// <summary>A scene, and the seconds to wait before it is loaded.</summary>
public sealed record LoadingSceneData(string m_SceneName, float m_LoadingTime = 0);
