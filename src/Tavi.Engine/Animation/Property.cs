namespace Tavi.Engine;

/// <summary>What a clip can animate on an object. All are local.</summary>
internal enum Property
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Opacity,
    Shown,
}
