/*
 * Compiles C# sources in memory, collects the expressions that reach the text, picture and sound
 * entry points of the engine, and lists the names that match nothing shipped. Both tests go
 * through Missing: one feeds it the real sources and expects an empty list, the other a small page
 * with known gaps, which proves that the search can find something. SourceIndex supplies the
 * expressions for a request, and NameTracer turns each into name patterns.
 */
using System.IO.Enumeration;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Flickdisc.Tests.Content;

/// <summary>Whatever the code asks for by name without a fallback is shipped, on screens that no scenario opens too.</summary>
public sealed class ReferenceTests : EngineTest
{
    [Fact]
    public void EveryTextPictureAndSoundThatTheCodeNamesExists()
    {
        // Paths are made relative to src, so the second segment is what lies directly under game
        // or devtools: "game/obj/X.cs" gives "obj" and is dropped, since build output would repeat
        // declarations.
        var folder = Path.Combine(ContentFolder.Root, "src");
        var sources = new[] { "game", "devtools" }
            .SelectMany(part => Directory.GetFiles(Path.Combine(folder, part), "*.cs", SearchOption.AllDirectories))
            .Select(file => (Path: Path.GetRelativePath(folder, file), Code: File.ReadAllText(file)))
            .Where(source => source.Path.Split(Path.DirectorySeparatorChar)[1] is not ("obj" or "bin"))
            // The developer tools repeat the game's alias, which the game's sources declare already.
            .Where(source => source.Path != Path.Combine("devtools", "GlobalUsings.cs"));

        var missing = Missing(sources);

        Assert.True(missing is [], string.Join('\n', missing));
    }

    [Fact]
    public void AMissingNameIsFoundHoweverItReachesTheEngine()
    {
        const string Code = """
            using Flickdisc.Engine.Audio;
            using Flickdisc.Engine.Drawing;
            using Flickdisc.Engine.Text;
            using Flickdisc.Engine.Widgets;
            record Cue(string File) { AudioClip Clip => AudioClip.Load(File); }
            class Page
            {
                Cue[] cues = [new("PageIn"), new("PageSideways")];
                Sprite Icon(string icon) => new($"Icons/{icon}");
                void Caption(Label label, string key) => label.Key = key;
                void Build(Label label, bool won, int day)
                {
                    Icon("coin");
                    Icon("doubloon");
                    Caption(label, won ? "Yes" : "Perhaps");
                    Localization.Get($"Holiday{day}");
                    Localization.Get("Optional", warnIfMissing: false);
                    Art.Find("Optional");
                }
            }
            """;

        Assert.Equal(
            ["Page.cs:15: text Perhaps", "Page.cs:16: text Holiday*", "Page.cs:8: sound PageSideways",
                "Page.cs:9: picture Icons/doubloon"],
            Missing([("Page.cs", Code)]));
    }

    /// <summary>
    /// A requested member must have no overloads, because InputOf takes the single one of that
    /// name.
    /// </summary>
    static List<string> Missing(IEnumerable<(string Path, string Code)> sources)
    {
        var index = new SourceIndex(sources);
        var tracer = new NameTracer(index);
        string[] texts = [.. Localization.Keys], pictures = [.. Art.Names()];
        // Cuts a dot and a three-letter extension off each file name.
        string[] sounds =
            [.. new DirectoryInfo(Path.Combine(App.AssetFolder, "sounds")).GetFiles().Select(file => file.Name[..^4])];
        (Type Type, string Member, string Kind, string[] Shipped)[] requests =
        [
            (typeof(Localization), nameof(Localization.Get), "text", texts),
            (typeof(Localization), nameof(Localization.Format), "text", texts),
            (typeof(Localization), nameof(Localization.Count), "text", texts),
            (typeof(Localization), nameof(Localization.FormatCount), "text", texts),
            (typeof(Localization), nameof(Localization.Row), "text", texts),
            (typeof(Label), nameof(Label.Key), "text", texts),
            (typeof(Art), nameof(Art.Load), "picture", pictures),
            (typeof(Sprite), WellKnownMemberNames.InstanceConstructorName, "picture", pictures),
            (typeof(Sprite), nameof(Sprite.SpriteName), "picture", pictures),
            (typeof(AudioClip), nameof(AudioClip.Load), "sound", sounds),
        ];
        var missing =
            from request in requests
            from value in index.SourcesOf(index.InputOf(request.Type, request.Member))
            where !HasFallback(value)
            from name in tracer.Trace(value)
            where name.Pattern != "" && !request.Shipped.Any(shipped => Matches(name.Pattern, shipped))
            let place = name.Origin.GetLocation().GetLineSpan()
            select $"{place.Path}:{place.StartLinePosition.Line + 1}: {request.Kind} {name.Pattern}";
        return [.. missing.Distinct().Order(StringComparer.Ordinal)];
    }

    /// <summary>
    /// The pattern from the code is the wildcard side: "Holiday*" would accept a shipped
    /// "Holiday3", and a name that is wholly unknown, "*", accepts any name and is not reported.
    /// </summary>
    static bool Matches(string pattern, string name) => FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false);

    /// <summary>
    /// The value's parent is its argument and the parent of that the call. Only a constant false
    /// counts, so a flag computed at run time leaves the name required.
    /// </summary>
    static bool HasFallback(IOperation value) => value.Parent?.Parent is IInvocationOperation call
        && call.Arguments.Any(argument => argument is { Parameter.Name: "warnIfMissing", Value.ConstantValue.Value: false });
}
