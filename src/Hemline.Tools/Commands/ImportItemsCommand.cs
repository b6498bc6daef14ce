/*
 * Loads the catalogue of one kind of item, lets the converter change it in memory from a JSON
 * table, and writes it back to the content folder under the solution. The file is written only
 * after the import has gone through, so a failed one leaves it as it was.
 */
using System.CommandLine;
using System.Text.Json;
using Hemline.Game.Foundation.Toolbox;

namespace Hemline.Tools.Commands;

/// <summary>Runs the importer on one table, and writes the catalogue back into the project's content.</summary>
internal static class ImportItemsCommand
{
    public static Command Create()
    {
        var kind = new Argument<string>("KIND").AcceptOnlyFromAmong([.. ItemKind.All.Select(kind => kind.Name)]);
        var table = new Argument<FileInfo>("FILE") { Description = "A JSON array of item rows" }.AcceptExistingOnly();
        var command = new Command("import-items", "Copies currencies, prices and points from a table into a catalogue.") { kind, table };
        // The argument accepts only names from this same list, so the lookup finds its kind.
        command.SetAction(options =>
            Import(ItemKind.All.Single(each => each.Name == options.GetValue(kind)), options.GetRequiredValue(table)));
        return command;
    }

    private static void Import(ItemKind kind, FileInfo table)
    {
        var content = SourceContent();
        var catalogue = CatalogueFile.Read(content, kind);
        try
        {
            // The first two delegates ignore the name they are asked for: one gives the table's
            // text, the other the catalogue loaded above. The converter changes that very object,
            // which is why it can be written out below.
            new DataConvert(_ => File.ReadAllText(table.FullName), _ => catalogue, Console.Error.WriteLine).Import(kind.Type);
        }
        catch (JsonException exception)
        {
            // Wrapped to add the table's name to the parser's message.
            throw new ContentException(table.Name, exception.Message, exception);
        }

        File.WriteAllText(content.PathOf(kind.CatalogueFile), CatalogueFile.Write(catalogue));
        Console.WriteLine(content.PathOf(kind.CatalogueFile));
    }

    // The copy beside the program is build output; the one to change is under version control.
    private static ContentFolder SourceContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Hemline.slnx")))
                return new ContentFolder(Path.Combine(folder.FullName, "content"));
        // Unlike the bench, which can do without its page, the import has nowhere to write, so it
        // stops.
        throw new IOException("The importer must be run from inside the project.");
    }
}
