/*
 * Copies item flags, prices and levels between the catalogue and an XML text. Apply pairs the nth
 * category with the nth child element and the nth item with the nth grandchild, and ignores what
 * is left over on either side. Write therefore emits every category, even an empty one, to keep
 * the positions aligned.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tavi.Gameplay.DressUp;

/// <summary>The resource "Kategorije0": each leaf item's first flags, price and level. It is read by position, never by name.</summary>
public static class CatalogueXml
{
    public const string Resource = "data/Kategorije0.xml";

    public static void Apply(string xml, Kategorija[] catalogue, int level)
    {
        foreach (var (category, node) in catalogue.Zip(XElement.Parse(xml).Elements()))
        {
            foreach (var (item, line) in category.niz_elemenata.Zip(node.Elements()))
            {
                var values = line.Attributes().Select(attribute => attribute.Value).ToList();
                // Takes the attributes in their written order: name, bought, unlocked, price,
                // level. The name is skipped, further attributes are allowed, and fewer than five
                // throw.
                if (values is not [_, var bought, var open, var price, var from, ..])
                {
                    throw new FormatException($"Too few values in {line}.");
                }

                (item.cena_elementa, item.na_kom_nivou_se_otkljucava) = (Number(price), Number(from));
                // The comparison is exact: "True" counts, "true" does not. Write produces the
                // matching form.
                item.kupljen = bought == bool.TrueString;
                // Uses the level assigned above, so that assignment must come first. An item that
                // the file has as locked still opens if the player has reached its level.
                item.otkljucan = open == bool.TrueString || level >= item.na_kom_nivou_se_otkljucava;
            }
        }
    }

    public static string Write(Kategorija[] catalogue) =>
        new XElement("niz_kategorija", catalogue.Select(Node)).ToString().ReplaceLineEndings("\n") + "\n";

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static XElement Node(Kategorija category, int number)
    {
        // Menus, roots and empty categories get a blank instead of lines, so Apply finds no
        // elements there and leaves their items alone.
        var listed = category is { ima_subkategorije: false, niz_elemenata.Length: > 0 };
        return new XElement(
            "kategorija",
            new XAttribute("ime_k", category.ime_kategorije),
            new XAttribute("r_b_k", number),
            new XAttribute("obraditi", listed ? 1 : 0),
            listed ? category.niz_elemenata.Select(Line) : " ");
    }

    private static XElement Line(Element item) => new(
        "element",
        new XAttribute("ime_e", item.ime_elementa),
        new XAttribute("kupljen", item.kupljen.ToString()),
        new XAttribute("otkljucan", item.otkljucan.ToString()),
        new XAttribute("cena", item.cena_elementa),
        new XAttribute("nivo", item.na_kom_nivou_se_otkljucava));
}
