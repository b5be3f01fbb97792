namespace Tavi.Gameplay.Shell;

/// <summary>Gives each renderer of its object a place in the drawing queue, as an order about the usual place.</summary>
public sealed class SetRenderQueue : Component
{
    private const int UsualQueue = 3000;

    public int[] m_queues = [UsualQueue];

    protected override void OnEnable()
    {
        foreach (var (renderer, queue) in Object.Components.OfType<Renderer>().Zip(m_queues))
        {
            renderer.Order = queue - UsualQueue;
        }
    }
}
