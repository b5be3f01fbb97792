/*
 * Cleans the text, cuts it at each heading and feeds the lines between to a RecipeDraft. The
 * parsing code throws a bare FormatException; Read catches it and adds the path and the line,
 * which it tracks in number before each step that can fail.
 */
using System.Text.RegularExpressions;

namespace Tavi.Engine.Synthesis;

/// <summary>Splits a file into its recipes, and says where a fault lies. docs/sound.md describes the format.</summary>
internal static partial class RecipeFile
{
    public static List<Recipe> Read(string path, string text)
    {
        // Numbers are given out before empty lines are dropped, so they match the file. Trim also
        // removes the carriage return of a Windows line end.
        var lines = text.Split('\n')
            .Select((line, index) => (Text: Comment().Replace(line, "").Replace('\t', ' ').Trim(), Number: index + 1))
            .Where(line => line.Text.Length > 0)
            .ToList();
        var recipes = new List<Recipe>();
        var number = 0;
        try
        {
            // Each turn takes one heading and the lines up to the next. If the first line is no
            // heading, ReadHeading rejects it.
            for (var i = 0; i < lines.Count;)
            {
                var heading = lines[i++];
                number = heading.Number;
                var draft = ReadHeading(heading.Text, recipes);
                for (; i < lines.Count && !Heading().IsMatch(lines[i].Text); i++)
                {
                    number = lines[i].Number;
                    draft.Read(lines[i].Text);
                }

                // What Finish rejects concerns the recipe as a whole, so the fault points back to
                // its heading.
                number = heading.Number;
                recipes.Add(draft.Finish());
            }
        }
        catch (FormatException fault)
        {
            throw new InvalidDataException($"{path}, line {number}: {fault.Message}.", fault);
        }

        return recipes;
    }

    private static RecipeDraft ReadHeading(string line, List<Recipe> earlier)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not [("sound" or "music") and var kind, var name, .. var rest])
        {
            throw new FormatException("expected 'sound NAME' or 'music NAME'");
        }

        // Sounds and music share one set of names within a file.
        return earlier.Exists(recipe => recipe.Name == name)
            ? throw new FormatException($"there is already a sound '{name}'")
            : new(name, kind == "music", new(rest));
    }

    [GeneratedRegex(@"^(sound|music)\b")]
    private static partial Regex Heading();

    // A sharp sign follows its letter directly, so it never starts a comment.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
