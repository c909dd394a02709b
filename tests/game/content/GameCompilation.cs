using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Flickdisc.Tests.Content;

/// <summary>Compiles sources of the game, or a few in their place, against the libraries that the game itself uses.</summary>
static class GameCompilation
{
    const string ImplicitUsings = """
        global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq;
        global using System.Net.Http; global using System.Threading; global using System.Threading.Tasks;
        """;

    /// <summary>The sources by their paths, and one more tree, without a path, of the project's implicit usings.</summary>
    public static CSharpCompilation Of(IEnumerable<(string Path, string Code)> sources)
    {
        var trees = sources.Append((Path: "", Code: ImplicitUsings))
            .Select(source => CSharpSyntaxTree.ParseText(source.Code, path: source.Path));
        // The compiled game and its tools would declare every type a second time.
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("Flickdisc.Game")
                && !Path.GetFileName(path).StartsWith("Flickdisc.Devtools"))
            .Select(path => MetadataReference.CreateFromFile(path));
        return CSharpCompilation.Create("Game", trees, libraries);
    }
}
