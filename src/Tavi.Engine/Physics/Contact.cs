namespace Tavi.Engine;

/// <summary>What a collider does when a body meets it.</summary>
public enum Contact
{
    /// <summary>Nothing: the collider is there for taps and rays.</summary>
    None,

    /// <summary>It reports the overlap and lets the body through.</summary>
    Trigger,

    /// <summary>It stops a free body.</summary>
    Solid,
}
