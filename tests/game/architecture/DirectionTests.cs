/*
 * Holds the game's folders and the solution's assemblies to one direction of reference. The folder
 * tests take references from GameReferences.Across, which maps files to folders with
 * GameLayers.FolderOf, and judge them in Against, which drops what the layers allow and what the
 * list of exemptions names. One test does this to the real sources, another to a small invented
 * program, to show that the detection itself works. The remaining tests read assembly metadata and
 * project files instead of source code.
 */
using System.Reflection;
using System.Xml.Linq;
using Flickdisc.Devtools;

namespace Flickdisc.Tests.Architecture;

/// <summary>References point one way: between the assemblies, and down the layers of the game's folders.</summary>
public sealed class DirectionTests
{
    [Fact]
    public void EveryFolderOfTheGameHasItsLayer()
    {
        // GameLayers.Allows looks folders up by name and throws on an unknown one, so a new folder
        // must be given a layer first; this test names the one that lacks it.
        var folders = Directory.GetDirectories(GameReferences.GameFolder).Select(Path.GetFileName)
            .Where(folder => folder is not ("obj" or "bin"));

        Assert.All(folders, folder => Assert.Contains(folder!, GameLayers.Folders.Keys));
    }

    [Fact]
    public void EveryReferenceOfTheGamePointsDownItsLayers()
    {
        var references = GameReferences.Across(GameReferences.Sources(), GameLayers.FolderOf);

        // The joined text is the failure message, so a failing run shows each offending reference
        // on a line of its own.
        var against = Against(references, GameLayers.NotYet);
        Assert.True(against is [], string.Join('\n', against));
        // The list is checked the other way round too: an entry whose type is no longer reached
        // fails, since it would silently excuse the same reference if it came back.
        var needless = GameLayers.NotYet.SelectMany(entry => entry.Types.Select(type => (entry.From, entry.To, Type: type)))
            .Where(listed => !references.Any(reference => (reference.From, reference.To, Named(reference.Type)) == listed))
            .Select(listed => $"{listed.From} no longer reaches {listed.Type}: take it off the list");
        Assert.Empty(needless);
    }

    /// <summary>
    /// The invented sources name a foreign type as a field, in a creation, as a base type and
    /// through an extension call, where the declaring class Fees is never written out. CoachRow and
    /// Store point in permitted directions and must stay unreported.
    /// </summary>
    [Fact]
    public void AReferenceAgainstTheDirectionIsFoundWhereverItIsWritten()
    {
        (string Path, string Code)[] sources =
        [
            ("club/Coach.cs", "namespace Flickdisc.Club; public class Coach { }"),
            ("club/Fees.cs", "namespace Flickdisc.Club; public static class Fees { public static int Fee(this int n) => 1; }"),
            ("club/CoachRow.cs", "namespace Flickdisc.Club; sealed class CoachRow : Flickdisc.Shell.Row { Coach? coach; }"),
            ("shell/Row.cs", "namespace Flickdisc.Shell; public class Row { }"),
            ("shell/Menu.cs", "using Flickdisc.Club; namespace Flickdisc.Shell; sealed class Menu { Coach? hired; }"),
            ("match/Bench.cs", "namespace Flickdisc.Match; sealed class Bench { object Seat() => new Club.Coach(); }"),
            ("online/Rival.cs", "namespace Flickdisc.Online; sealed class Rival : Flickdisc.Club.Coach { }"),
            ("online/Dues.cs", "using Flickdisc.Club; namespace Flickdisc.Online; sealed class Dues { int Of(int n) => n.Fee(); }"),
            ("foundation/Tax.cs", "using Flickdisc.Club; namespace Flickdisc.Foundation;"
                + " partial class Tax { int Of(int n) => n.Fee(); }"),
            ("foundation/Rate.cs", "namespace Flickdisc.Foundation; partial class Tax { public const int Rate = 1; }"),
            ("platform/Store.cs", "namespace Flickdisc.Platform; class Store { int Pay(int n) => n + Foundation.Tax.Rate; }"),
        ];

        // The exemption covers one type, not the pair of folders: Rival may derive from
        // Club.Coach, while Dues, also in online, is still reported for Club.Fees.
        var against = Against(GameReferences.Across(sources, GameLayers.FolderOf), [("online", "club", ["Club.Coach"], "")]);

        // The order is that of Across, by path and then by line. Store is absent because platform
        // and foundation share the bottom layer, CoachRow because a feature may name the middle
        // layer.
        Assert.Equal(
        [
            "foundation/Tax.cs:1: foundation reaches club by Flickdisc.Club.Fees",
            "match/Bench.cs:1: match reaches club by Flickdisc.Club.Coach",
            "online/Dues.cs:1: online reaches club by Flickdisc.Club.Fees",
            "shell/Menu.cs:1: shell reaches club by Flickdisc.Club.Coach",
        ], against);
    }

    [Fact]
    public void TheAssembliesPointOneWay()
    {
        // Each assembly is found through a type that it holds. The compiler records only
        // references that the code uses, so a project reference that nothing uses does not show up
        // here.
        Dictionary<Assembly, string[]> allowed = new()
        {
            [typeof(Node).Assembly] = [],
            [typeof(ContentFolder).Assembly] = [],
            [typeof(FlickdiscGame).Assembly] = ["Flickdisc.Engine", "Flickdisc.Protocol"],
            [typeof(DeveloperTools).Assembly] = ["Flickdisc.Engine", "Flickdisc.Protocol", "Flickdisc.Game"],
            [typeof(Server.LocalServer).Assembly] = ["Flickdisc.Protocol"],
        };

        var wrong = from pair in allowed
                    from reference in pair.Key.GetReferencedAssemblies()
                    where reference.Name!.StartsWith("Flickdisc.") && !pair.Value.Contains(reference.Name)
                    select $"{pair.Key.GetName().Name} references {reference.Name}";
        Assert.Empty(wrong);
    }

    [Fact]
    public void OfTheProgramsOnlyTheDesktopReferencesTheDeveloperTools()
    {
        // The project files are read as XML, so a reference counts even when no code uses it.
        var root = ContentFolder.Root;
        var projects = Directory.GetFiles(Path.Combine(root, "src"), "*.csproj", SearchOption.AllDirectories);

        var referring = projects.Where(project => XDocument.Load(project).Descendants("ProjectReference")
                .Any(reference => reference.Attribute("Include")!.Value.EndsWith("Flickdisc.Devtools.csproj")))
            .Select(project => Path.GetRelativePath(root, project).Replace('\\', '/'));
        // The comparison is exact: the test also fails when the desktop project drops its
        // reference.
        Assert.Equal(["src/desktop/Flickdisc.Desktop.csproj"], referring);
    }

    /// <summary>
    /// Keeps the references that neither the layers nor the exemptions permit. From club to shell
    /// passes, as Middle lies below Features; from match to club fails, as both are Features,
    /// unless the type is listed for that pair.
    /// </summary>
    static List<string> Against(
        IEnumerable<GameReferences.Reference> references, (string From, string To, string[] Types, string Reason)[] notYet)
    {
        // The reason is left out of the key, so it serves readers alone. Distinct further down
        // merges repeated uses of one type on one line, whose messages are equal.
        var exempt = notYet.SelectMany(entry => entry.Types.Select(type => (entry.From, entry.To, type))).ToHashSet();
        return
        [
            .. references.Where(reference => !GameLayers.Allows(reference.From, reference.To)
                    && !exempt.Contains((reference.From, reference.To, Named(reference.Type))))
                .Select(reference =>
                    $"{reference.File}:{reference.Line}: {reference.From} reaches {reference.To} by {reference.Type}")
                .Distinct(),
        ];
    }

    /// <summary>A type's name as the list writes it, below the game's own namespace.</summary>
    static string Named(string type) => type.StartsWith(GamePrefix) ? type[GamePrefix.Length..] : type;

    /// <summary>
    /// Cut off before the lookup, so Flickdisc.Club.Coach matches the entry Club.Coach; a type
    /// outside the prefix keeps its full name.
    /// </summary>
    const string GamePrefix = "Flickdisc.";
}
