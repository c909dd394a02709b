using System.Collections.Concurrent;
using Flickdisc.Tests.Content;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Flickdisc.Tests.Architecture;

/// <summary>Compiles the game's sources, and finds each place where a file names a type of another folder.</summary>
static class GameReferences
{
    /// <summary>One file's use of a type that another folder declares; the folders are paths below the game's own.</summary>
    public sealed record Reference(string File, int Line, string From, string To, string Type);

    public static string GameFolder => Path.Combine(ContentFolder.Root, "src", "game");

    /// <summary>The game's sources as they stand, by their paths below its folder.</summary>
    public static IEnumerable<(string Path, string Code)> Sources() =>
        Directory.GetFiles(GameFolder, "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path: Path.GetRelativePath(GameFolder, file).Replace('\\', '/'), Code: File.ReadAllText(file)))
            .Where(source => source.Path.Split('/')[0] is not ("obj" or "bin"));

    /// <summary>Every use across folders, such as a name in code, a base type or the target of an extension method.</summary>
    /// <param name="folderOf">The folder that a file belongs to, by its path.</param>
    public static List<Reference> Across(IEnumerable<(string Path, string Code)> sources, Func<string, string> folderOf)
    {
        var compilation = GameCompilation.Of(sources);
        var found = new ConcurrentBag<Reference>();
        Parallel.ForEach(compilation.SyntaxTrees.Where(tree => tree.FilePath != ""), tree =>
        {
            var model = compilation.GetSemanticModel(tree);
            var from = folderOf(tree.FilePath);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                if (name.FirstAncestorOrSelf<UsingDirectiveSyntax>() is { Alias: null })
                    continue;
                var info = model.GetSymbolInfo(name);
                if (DeclaringType(info.Symbol ?? info.CandidateSymbols.FirstOrDefault()) is not { } type)
                    continue;
                foreach (var declaration in type.Locations.Where(location => location.IsInSource).Take(1))
                {
                    var to = folderOf(declaration.SourceTree!.FilePath);
                    if (to != from)
                        found.Add(new(tree.FilePath, name.GetLocation().GetLineSpan().StartLinePosition.Line + 1, from, to,
                            type.ToDisplayString()));
                }
            }
        });
        return [.. found.OrderBy(reference => reference.File, StringComparer.Ordinal).ThenBy(reference => reference.Line)];
    }

    static INamedTypeSymbol? DeclaringType(ISymbol? symbol) => symbol switch
    {
        INamedTypeSymbol type => type.OriginalDefinition,
        IMethodSymbol { ReducedFrom: { } extension } => extension.ContainingType,
        null or INamespaceSymbol or ILocalSymbol or IParameterSymbol or ITypeParameterSymbol or IRangeVariableSymbol
            or ILabelSymbol or IDiscardSymbol => null,
        _ => symbol.ContainingType?.OriginalDefinition,
    };
}
