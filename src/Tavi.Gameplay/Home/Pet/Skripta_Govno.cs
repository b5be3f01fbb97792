namespace Tavi.Gameplay.Home;

/// <summary>A dropping that a tap cleans away. Child 0 is the dropping, and child 1 the cleaning.</summary>
public sealed class Skripta_Govno : Component
{
    public const string FirstKey = "AktivnoGovno1";
    public const string SecondKey = "AktivnoGovno2";

    private const float Leftmost = -2;
    private const float Rightmost = 1;
    private const float CleaningTime = 0.5f;

    /// <summary>Which of the two droppings this is.</summary>
    public int indeks_govneta = 1;

    private string Key => indeks_govneta == 1 ? FirstKey : SecondKey;

    /// <summary>Leaves the dropping on the floor until it is cleaned, also across visits.</summary>
    public void Drop()
    {
        CancelCalls();
        Settings.SetBool(Key, true);
        Object.Children.ShowOnly(0);
        Object.SetActive(true);
    }

    protected override void OnStart()
    {
        Object.LocalScale = Vector2.One / (Object.Parent?.Parent?.Parent?.LocalScale ?? Vector2.One);
        Object.X = Dice.Range(Leftmost, Rightmost);
    }

    protected override void OnFrame()
    {
        if (Input.Pressed && Object[0].IsOn && Input.Hit == Object)
        {
            Object.Children.ShowOnly(1);
            Settings.SetBool(Key, false);
            Zvuci.mZvuci.Pusti_Zvuk_18();
            CallAfter(CleaningTime, Vanish);
        }
    }

    private void Vanish() => Object.Children.Append(Object).SetActive(false);
}
