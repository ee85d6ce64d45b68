/*
 * Carries the result of Physics.Raycast, with Point in world space.
 */
namespace Spirel.Engine;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);
