using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Menus;

/// <summary>The list of languages. It lights up the entry under the finger.</summary>
public sealed class Slajder_I_Kliker_Gore_Dole_Languages() : ScrollList(step: 1.7f, length: 4)
{
    public override void Prst_Dole_Na_Dugme(int index) => HighlightOf(parent_od_dugmica[index]).SetActive(true);

    public override void Prst_Gore_Dugme() => parent_od_dugmica.Children.Select(HighlightOf).SetActive(false);

    private static SceneObject HighlightOf(SceneObject entry) => entry[0][0];
}
