/*
 * Filters the art catalogue by name, groups the pictures by atlas and has one ContactSheet write a
 * set of pages for each group. The atlas is the part of a picture's name before its first slash,
 * and it also begins the file names, as in atlas-1.png.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Corvane.Packer;
using Corvane.Packer.Art;
using Corvane.Testing;

namespace Corvane.DevTools.Sheets;

/// <summary><c>sheets</c>: contact sheets of the art, a set for each atlas.</summary>
static class SheetsCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "Folder for the sheets", Required = true };
        var only = new Option<string>("--only") { Description = "Only pictures whose name matches this pattern", DefaultValueFactory = _ => "" };
        var scale = new Option<float>("--scale") { Description = "0.5 is the size in a 540x960 window", DefaultValueFactory = _ => 1 };
        var grey = new Option<bool>("--grey") { Description = "Draw without colour" };
        var command = new Command("sheets", "Write contact sheets of the art") { output, only, scale, grey };
        command.SetAction(given =>
        {
            var folder = given.GetRequiredValue(output);
            folder.Create();
            // The pattern may match anywhere in the full name, atlas included, and upper and lower
            // case differ unless the pattern says otherwise.
            var drawings = ArtCatalogue.All(new ContentFolder(Repository.Content))
                .Where(drawing => Regex.IsMatch(drawing.Name, given.GetRequiredValue(only)));
            var sheet = new ContactSheet(given.GetValue(scale), given.GetValue(grey));
            // A group has at least one drawing, as ContactSheet.Write needs; a pattern that
            // matches nothing writes no sheets.
            foreach (var atlas in drawings.GroupBy(drawing => drawing.Name.Split('/')[0]))
                sheet.Write(atlas, Path.Combine(folder.FullName, atlas.Key));
        });
        return command;
    }
}
