/*
 * Builds the "sheet" command, which saves a ContactSheet to the given file. The parser turns away
 * names that are not in Art.Families before the action runs.
 */
using System.CommandLine;

namespace Tavi.Workbench.Sheets;

internal static class SheetCommand
{
    public static Command Create()
    {
        var family = new Argument<string>("family").AcceptOnlyFromAmong([.. Art.Families]);
        var output = new Argument<FileInfo>("out.png");
        var command = new Command("sheet", "Draws a family of pictures with their names, worn things on the pet.") { family, output };
        command.SetAction(given => new ContactSheet(given.GetValue(family)!).Save(given.GetValue(output)!.FullName));
        return command;
    }
}
