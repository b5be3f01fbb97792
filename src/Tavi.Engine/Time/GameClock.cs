namespace Tavi.Engine;

/// <summary>Game time, which moves a fixed amount each frame, and the wall clock beside it.</summary>
public sealed class GameClock(TimeProvider wall)
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float PhysicsStepLength = 0.02f;

    /// <summary>Sums of frame lengths fall a hair short of round numbers.</summary>
    internal const double Tolerance = 1e-5;

    private readonly long started = wall.GetTimestamp();
    private double physicsDebt;

    /// <summary>1 is normal time and 0 a pause. Frames still run at 0; physics steps and timed waits do not.</summary>
    public float TimeScale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>The game time that the running frame or physics step covers.</summary>
    public float Delta => InPhysicsStep ? PhysicsStepLength : FrameDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public float Time => (float)ExactTime;

    /// <summary>Seconds since the start whatever the time scale, counting also the time in the background.</summary>
    public float RealTime => (float)wall.GetElapsedTime(started).TotalSeconds;

    public DateTime Now => DateTime.SpecifyKind(wall.GetLocalNow().DateTime, DateTimeKind.Local);

    public DateTime UtcNow => wall.GetUtcNow().UtcDateTime;

    internal double ExactTime { get; private set; }

    internal float FrameDelta { get; private set; }

    internal bool InPhysicsStep { get; private set; }

    internal long PhysicsStep { get; private set; }

    /// <summary>How much of the last physics step's movement is still in the future of this frame, from 0 to 1.</summary>
    internal float PhysicsLead => 1 - (float)Math.Clamp(physicsDebt / PhysicsStepLength, 0, 1);

    internal void BeginFrame()
    {
        Frame++;
        FrameDelta = FrameLength * TimeScale;
        ExactTime += (double)TimeScale / FramesPerSecond;
        physicsDebt += (double)TimeScale / FramesPerSecond;
    }

    /// <summary>Enters the next physics step if one is due.</summary>
    internal bool NextPhysicsStep()
    {
        InPhysicsStep = physicsDebt + Tolerance >= PhysicsStepLength;
        if (InPhysicsStep)
        {
            physicsDebt -= PhysicsStepLength;
            PhysicsStep++;
        }

        return InPhysicsStep;
    }
}
