/*
 * Marks what a finger did this frame; Stationary comes from ageing, not from reports.
 */
namespace Tavi.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
