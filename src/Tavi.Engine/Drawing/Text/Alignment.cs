/*
 * Names the ways to align, with Centre as the default value.
 */
namespace Tavi.Engine;

public enum Alignment
{
    Centre,
    Left,
    Right,
}
