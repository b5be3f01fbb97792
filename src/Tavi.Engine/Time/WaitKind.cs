/*
 * Sorts waits and frame phases; a default Wait is GameTime, being zero.
 */
namespace Tavi.Engine;

internal enum WaitKind
{
    GameTime,
    RealTime,
    Routine,
    EndOfFrame,
    PhysicsStep,
}
