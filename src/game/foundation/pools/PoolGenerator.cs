/*
 * Creates the listed pools in the current PoolManager on start, all with the same limit setting.
 */
namespace OrleskPackages.Tech;

/// <summary>Declares a scene's pools.</summary>
public sealed class PoolGenerator : Component
{
    public required IReadOnlyList<PoolingObject> m_PoolingObjects { get; init; }

    public bool m_isLimited { get; init; }

    protected override void OnStart()
    {
        foreach (PoolingObject pool in m_PoolingObjects)
        {
            // An id that already has a pool is logged and skipped, so the first entry wins.
            PoolManager.Current.CreatePool(pool.m_ID, pool.m_Prefab, pool.m_Count, m_isLimited);
        }
    }
}
