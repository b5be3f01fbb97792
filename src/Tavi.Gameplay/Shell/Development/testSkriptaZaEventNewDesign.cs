namespace Tavi.Gameplay.Shell;

/// <summary>A target for trying out events; it takes each and does nothing.</summary>
public sealed class testSkriptaZaEventNewDesign : Component
{
    public void PCB(string text)
    {
    }

    public void DCB(string text)
    {
    }

    public void TCB(string text)
    {
    }

    public void CCB(string text)
    {
    }
}
