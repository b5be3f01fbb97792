using System.Globalization;

namespace Tavi.Engine;

/// <summary>The text that the player types while the keyboard is open. It can still be read once it has closed.</summary>
public sealed class TextEntry
{
    private int mostLength;

    public bool IsOpen { get; private set; }

    public string Text { get; set; } = "";

    /// <summary>Opens the keyboard with a text to edit. Letters beyond the length are not taken.</summary>
    public void Open(string text, int maxLength = int.MaxValue) => (Text, IsOpen, mostLength) = (text, true, maxLength);

    public void Close() => IsOpen = false;

    /// <summary>A backspace deletes a letter, Enter closes the keyboard, and other control characters are ignored.</summary>
    internal void Type(string typed)
    {
        foreach (var letter in typed.EnumerateRunes().TakeWhile(_ => IsOpen))
        {
            if (letter.Value == '\b' && Text.Length > 0)
            {
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
            }
            else if (letter.Value is '\n' or '\r')
            {
                Close();
            }
            else if (!System.Text.Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= mostLength)
            {
                Text += letter.ToString();
            }
        }
    }
}
