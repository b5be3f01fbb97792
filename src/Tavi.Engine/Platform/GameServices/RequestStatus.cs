namespace Tavi.Engine;

/// <summary>How a request about saved games ended.</summary>
public enum RequestStatus
{
    Success = 1,
    Cancelled,
    NotSignedIn,
    StorageFault,
    Damaged,
}
