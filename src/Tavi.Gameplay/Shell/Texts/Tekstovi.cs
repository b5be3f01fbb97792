namespace Tavi.Gameplay.Shell;

/// <summary>One label of a scene, and the text of the language file that it shows.</summary>
public sealed class Tekstovi(Label transform_teksta, Word redni_broj_u_xml_u)
{
    public Tip_teksta Tip_doticnog_teksta = Tip_teksta.Standardan_3d_Text;

    /// <summary>The language's size factor, offset and line spacing for this text.</summary>
    private float velicina_teksta_tj_skala = 1;
    private float offset_x;
    private float offset_y;
    private float line_break = 1;

    /// <summary>The label's own scale and place, to which those are applied.</summary>
    private Vector2 osnovna_skala_ = Vector2.One;
    private Vector3 osnovna_pozicija;

    internal void CaptureBase() =>
        (osnovna_skala_, osnovna_pozicija) = (transform_teksta.Object.LocalScale, transform_teksta.Object.LocalPosition);

    internal void Show(LanguageFile language, Font font)
    {
        var line = language[redni_broj_u_xml_u];
        (transform_teksta.Font, transform_teksta.Text) = (font, Label.Shape(line.Text));

        // Most texts ask for no adjustment, and their labels are then left to whatever else moves them.
        if ((line.Scale, line.Offset.X, line.Offset.Y, line.Spacing) != (velicina_teksta_tj_skala, offset_x, offset_y, line_break))
        {
            (velicina_teksta_tj_skala, offset_x, offset_y, line_break) = (line.Scale, line.Offset.X, line.Offset.Y, line.Spacing);
            transform_teksta.Object.LocalScale = osnovna_skala_ * velicina_teksta_tj_skala;
            transform_teksta.Object.LocalPosition = osnovna_pozicija + new Vector3(offset_x, offset_y, 0);
            transform_teksta.LineSpacing = line_break;
        }
    }
}
