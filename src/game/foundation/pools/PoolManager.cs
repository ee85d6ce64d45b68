/*
 * Each id maps to a Pool that holds a stack of free copies and a list of those handed out.
 * CreatePool must come first; GetInstance then moves a copy from free to busy and activates it,
 * and FreeInstance moves it back, inactive and under this object. Releasing a pool removes its id,
 * which can then be used again.
 */
namespace OrleskPackages.Tech;

/// <summary>Keeps inactive copies of templates under ids, hands them out and takes them back.</summary>
public sealed class PoolManager : SingletonMB<PoolManager>
{
    private readonly Dictionary<string, Pool> m_Pools = [];

    /// <summary>A limited pool never grows: when it runs dry it takes back the copy that has been out longest.</summary>
    public void CreatePool(string id, Template? template, int count, bool limited)
    {
        if (PoolExists(id))
        {
            Log.Error("A pool already exists for the object " + id);
            return;
        }

        // Registered before the template check, so without a template the id is still taken and
        // GetInstance returns null for it.
        Pool pool = m_Pools[id] = new Pool(limited, template);
        if (template is null)
        {
            Log.Warning("There is no prefab for the pool " + id);
            return;
        }

        for (int i = 0; i < count; i++)
        {
            SceneObject copy = template.Build().Named(template.Name + i).Inactive();
            copy.SetParent(Object);
            pool.m_FreeInstances.Push(copy);
        }
    }

    public bool PoolExists(string id) => m_Pools.ContainsKey(id);

    public SceneObject? GetInstance(string id)
    {
        if (!m_Pools.TryGetValue(id, out Pool? pool))
        {
            Log.Error($"There is no pool for the object {id} ! can't return any object");
            return null;
        }

        // The oldest copy is taken from its present holder without notice, then popped again just
        // below.
        if (pool is { m_LimitedPool: true, m_FreeInstances.Count: 0, m_BusyInstances: [var oldest, ..] })
        {
            FreeInstance(id, oldest);
        }

        if (pool.m_FreeInstances.TryPop(out SceneObject? copy))
        {
            copy.Active = true;
        }

        // An unlimited pool spawns a new copy, which joins the free ones when it is returned; a
        // limited pool created with count 0 gives null.
        copy ??= pool.m_LimitedPool ? null : pool.m_Prefab?.Spawn();
        if (copy is not null)
        {
            pool.m_BusyInstances.Add(copy);
        }

        return copy;
    }

    public void FreeInstance(string id, SceneObject copy)
    {
        if (!m_Pools.TryGetValue(id, out Pool? pool))
        {
            Log.Error($"There is no pool for the object {id} ! can't free this object");
            return;
        }

        copy.Active = false;
        copy.SetParent(Object, keepWorldPose: true);
        pool.m_BusyInstances.Remove(copy);
        // Without the Contains check, a copy freed twice would be on the stack twice and could go
        // to two callers at once.
        if (!copy.IsDestroyed && !pool.m_FreeInstances.Contains(copy))
        {
            pool.m_FreeInstances.Push(copy);
        }
    }

    /// <summary>
    /// Works on a copy of the list, because FreeInstance removes entries from it; an unknown id
    /// does nothing.
    /// </summary>
    public void FreePool(string id) => m_Pools.GetValueOrDefault(id)?.m_BusyInstances.ToList().ForEach(copy => FreeInstance(id, copy));

    public void FreeAllPools() => m_Pools.Keys.ToList().ForEach(FreePool);

    /// <summary>Forgets the pool and destroys its free copies. Those that are out stay where they are.</summary>
    public void ReleasePool(string id)
    {
        // Freeing a copy that was out at this point only logs an error, since its id is gone, and
        // leaves it active.
        if (m_Pools.Remove(id, out Pool? pool))
        {
            pool.m_FreeInstances.ToList().ForEach(copy => copy.Destroy());
        }
    }

    public void ReleaseAllPools() => m_Pools.Keys.ToList().ForEach(ReleasePool);

    private sealed record Pool(bool m_LimitedPool, Template? m_Prefab)
    {
        public Stack<SceneObject> m_FreeInstances { get; } = [];

        /// <summary>Oldest first.</summary>
        public List<SceneObject> m_BusyInstances { get; } = [];
    }
}
