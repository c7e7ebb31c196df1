/*
 * Pairs an origin with a direction, which is not normalised here.
 */
namespace TokenHall.Engine.Maths;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
