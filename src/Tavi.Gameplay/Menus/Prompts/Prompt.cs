namespace Tavi.Gameplay.Menus;

/// <summary>A prompt that a button closes. Under a button's child 1 lie its pressed picture, its normal one and its caption.</summary>
public abstract class Prompt : TapPanel
{
    public required SceneObject Dugme_Quit;

    /// <summary>The button whose pressed picture is to go at the release.</summary>
    private SceneObject? transform_koji_se_animira;

    private bool pustena_animacija_dugmeta => transform_koji_se_animira is not null;

    /// <summary>The answer to the back key.</summary>
    public virtual void Close() => Object.SetActive(false);

    public void Close_this_ekran() => Close();

    /// <summary>A button has gone down.</summary>
    public virtual void Klik_na_dole_na_dugme(SceneObject button) => transform_koji_se_animira = button;

    protected static void ShowPressed(SceneObject button, bool pressed)
    {
        button[1][0].SetActive(pressed);
        button[1][1].SetActive(!pressed);
    }

    protected override void OnFrame()
    {
        if (Input.Released && pustena_animacija_dugmeta)
        {
            ShowPressed(transform_koji_se_animira!, false);
            transform_koji_se_animira = null;
        }

        base.OnFrame();
    }
}
