/*
 * An immutable value that ties a collider to a point and distance.
 */
namespace Tavi.Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);
