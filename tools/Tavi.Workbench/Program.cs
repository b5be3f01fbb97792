/*
 * Gathers the three commands under one root and returns the invoked one's exit code.
 */
using System.CommandLine;
using Tavi.Workbench.Bench;
using Tavi.Workbench.Drive;
using Tavi.Workbench.Sheets;

var workbench = new RootCommand("Plays, draws and measures Tavi without a window.")
{
    DriveCommand.Create(),
    SheetCommand.Create(),
    BenchCommand.Create(),
};
return workbench.Parse(args).Invoke();
