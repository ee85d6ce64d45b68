namespace OrleskPackages.Tech;

/// <summary>A sample of a pooled object: it rises for a second and then returns itself.</summary>
public sealed class PoolObject : Component
{
    private const float c_TimeToFree = 1;
    private const float c_Speed = 5;

    private float m_EnableTime;
    private PoolManager? m_PoolManager;

    protected override void OnCreate() => m_PoolManager = PoolManager.Instance;

    protected override void OnEnable() => m_EnableTime = Time.Game;

    protected override void OnUpdate()
    {
        Object.Position += Vector3.UnitY * c_Speed * Time.Delta;
        if (Time.Game - m_EnableTime > c_TimeToFree)
        {
            m_PoolManager.Alive()?.FreeInstance("TestPool", Object);
        }
    }
}
