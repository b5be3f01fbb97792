namespace Tavi.Host;

/// <summary>A panel of the host over the game, which stands still meanwhile. Sheets wait their turn, one behind the other.</summary>
/// <param name="dismissed">Runs when the sheet is left by its close button or the back key.</param>
internal sealed class Sheet(Action? dismissed = null) : Component
{
    public const float Width = 4.9f;

    /// <summary>The room for content.</summary>
    public const float Inner = Width - 0.6f;

    public bool ClosesOnAnyTap { get; init; }

    /// <summary>Shows the content about the middle of a panel of that height.</summary>
    public void Show(string title, float height, params IEnumerable<ISceneNode> content)
    {
        var overlay = World.Current.Overlay;
        var panel = Ui.Panel(Width, height).Popping().With(content).With(
            Ui.Glossy(3.3f, 0.72f, Palette.Wood, radius: 0.2f).At(0, height / 2).With(Ui.Heading(title, TextSize.Title, 3, 0.6f)),
            Buttons.Close("host.close").At(Width / 2 - 0.2f, height / 2 - 0.15f).OnTap(Dismiss));
        overlay.Add(new SceneObject("Sheet").Off().With(this, new Modal(), Ui.Dim(), panel));
        ShowFirstInLine();
    }

    /// <summary>The button that agrees to what the sheet asks.</summary>
    public SceneObject Ok(Word word, Action? agreed = null, string? icon = null) =>
        Buttons.Wide("host.ok", word, Palette.Leaf, 3.2f, icon).OnTap(() => Close(agreed));

    public void Close(Action? then = null)
    {
        Object.Destroy();
        then?.Invoke();
        ShowFirstInLine();
    }

    protected override void OnFrame()
    {
        if (Input.Back || (ClosesOnAnyTap && Input.Released))
        {
            Dismiss();
        }
    }

    private static void ShowFirstInLine() =>
        World.Current.Overlay.Root.All<Sheet>().FirstOrDefault(sheet => sheet.IsAlive)?.Object.SetActive(true);

    private void Dismiss() => Close(dismissed);
}
