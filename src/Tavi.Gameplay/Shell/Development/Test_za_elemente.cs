namespace Tavi.Gameplay.Shell;

/// <summary>A trial button: it switches an object on, and after that tells it to show its category.</summary>
public sealed class Test_za_elemente : Component
{
    public required SceneObject dugme;
    public required SceneObject obj;

    protected override void OnFrame()
    {
        if (Input.Released && Input.Hit == dugme)
        {
            // A message reaches only an object that is already active.
            obj.Send("Aktiviraj_Kategoriju");
            obj.SetActive(true);
        }
    }
}
