/*
 * Holds the id, copy count and template from which PoolGenerator creates one pool.
 */
namespace OrleskPackages.Tech;

public readonly record struct PoolingObject(string m_ID, int m_Count, Template? m_Prefab);
