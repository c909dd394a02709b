/*
 * Answers which expressions can give a symbol its value, so that NameTracer can walk backwards
 * from a use to the literals. The constructor compiles the sources and files their nodes by
 * spelling alone, which needs no binding. SourcesOf then takes call arguments for a parameter, and
 * initialisers, results and assignments for other symbols. Both ways go through UsesOf, which
 * binds the nodes of one spelling when it is first asked for and keeps the result.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Flickdisc.Tests.Content;

/// <summary>Compiles the game's sources, and finds the expressions that give a symbol its value.</summary>
sealed class SourceIndex
{
    // Every "new" is filed under one name, since it need not spell out its type.
    const string Constructor = WellKnownMemberNames.InstanceConstructorName;

    readonly CSharpCompilation compilation;
    /// <summary>
    /// A model caches what it has bound, so one is kept for each tree rather than made for each
    /// question.
    /// </summary>
    readonly Dictionary<SyntaxTree, SemanticModel> models;
    readonly ILookup<string?, SyntaxNode> mentions;
    /// <summary>
    /// Filled by UsesOf, one entry for each name that was asked for.
    /// </summary>
    readonly Dictionary<string, ILookup<ISymbol?, SyntaxNode>> uses = [];

    public SourceIndex(IEnumerable<(string Path, string Code)> sources)
    {
        compilation = GameCompilation.Of(sources);
        var trees = compilation.SyntaxTrees;
        models = trees.ToDictionary(tree => tree, tree => compilation.GetSemanticModel(tree));
        // Calls such as ": this(...)" and ": base(...)" also hand arguments to a constructor, so
        // they are filed with "new". Nodes that name nothing share the null key.
        mentions = trees.SelectMany(tree => tree.GetRoot().DescendantNodes()).ToLookup(node => node switch
        {
            SimpleNameSyntax name => name.Identifier.Text,
            BaseObjectCreationExpressionSyntax or ConstructorInitializerSyntax or PrimaryConstructorBaseTypeSyntax => Constructor,
            _ => null,
        });
    }

    /// <summary>
    /// Roslyn gives brackets and a postfix "!" no operation of their own, so they are peeled off
    /// first: (name!) ends at name.
    /// </summary>
    public IOperation? OperationOf(SyntaxNode node) =>
        node is ParenthesizedExpressionSyntax or PostfixUnaryExpressionSyntax { OperatorToken.Text: "!" }
            ? OperationOf(node.ChildNodes().First())
            : models[node.SyntaxTree].GetOperation(node);

    /// <summary>A property of a compiled type, or the first parameter of one of its methods.</summary>
    public ISymbol InputOf(Type type, string member) =>
        compilation.GetTypeByMetadataName(type.FullName!)!.GetMembers(member).Single() switch
        {
            IMethodSymbol method => method.Parameters[0],
            var property => property,
        };

    /// <summary>A parameter's arguments, a method's results, or what a variable is initialised with and assigned.</summary>
    public IEnumerable<IOperation> SourcesOf(ISymbol symbol) => symbol is IParameterSymbol parameter
        ? ArgumentsFor(parameter)
        : symbol.DeclaringSyntaxReferences.SelectMany(declaration => Declared(declaration.GetSyntax()))
            .Concat(UsesOf(symbol).SelectMany(Assigned));

    /// <summary>
    /// The spelling narrows the search and the symbol decides, so two methods called Get stay
    /// apart. A symbol that is not mentioned gives an empty sequence.
    /// </summary>
    IEnumerable<SyntaxNode> UsesOf(ISymbol symbol)
    {
        if (!uses.TryGetValue(symbol.Name, out var bySymbol))
            uses[symbol.Name] = bySymbol = mentions[symbol.Name].ToLookup(SymbolOf, SymbolEqualityComparer.Default);
        return bySymbol[symbol.OriginalDefinition];
    }

    ISymbol? SymbolOf(SyntaxNode node)
    {
        var symbol = models[node.SyntaxTree].GetSymbolInfo(node).Symbol;
        // An extension method called as x.Show(y) binds to a reduced form, and a generic member to
        // a constructed one. Both are led back to their declaration, or the lookup by symbol would
        // miss them.
        return ((symbol as IMethodSymbol)?.ReducedFrom ?? symbol)?.OriginalDefinition;
    }

    /// <summary>
    /// For a method the use is just its name, so the call is the parent of the whole "a.b"; for a
    /// constructor the use is the call itself. Parameters are matched by name, as the call may hold
    /// a constructed form of the symbol. A method passed as a delegate has no arguments here and
    /// adds nothing.
    /// </summary>
    IEnumerable<IOperation> ArgumentsFor(IParameterSymbol parameter) =>
        from use in UsesOf(parameter.ContainingSymbol)
        where !IsInUnreadProperty(use)
        let call = OperationOf(use is SimpleNameSyntax ? Whole(use).Parent! : use)
        from argument in call?.ChildOperations.OfType<IArgumentOperation>() ?? []
        where argument.Parameter?.Name == parameter.Name
        select argument.Value;

    /// <summary>
    /// The body of a static "=&gt;" property runs only when it is read, so calls in one that the
    /// sources never mention are left out.
    /// </summary>
    bool IsInUnreadProperty(SyntaxNode use) =>
        use.FirstAncestorOrSelf<PropertyDeclarationSyntax>() is { ExpressionBody: not null } declaration
        && models[use.SyntaxTree].GetDeclaredSymbol(declaration) is { IsStatic: true } property
        && !UsesOf(property).Any();

    IEnumerable<IOperation> Declared(SyntaxNode declaration)
    {
        // A record's property is declared by its constructor's parameter.
        if (declaration is ParameterSyntax parameter)
            return ArgumentsFor(models[parameter.SyntaxTree].GetDeclaredSymbol(parameter)!);

        // Nested lambdas and local functions are not entered, since what they return is not the
        // result of this declaration. An initialiser counts only directly under it: a local's "=
        // x" inside a method is no result of the method. A bare return has no expression and drops
        // out.
        return declaration.DescendantNodes(node => node == declaration || !IsFunction(node))
            .Select(node => node switch
            {
                EqualsValueClauseSyntax initial when initial.Parent == declaration => initial.Value,
                ArrowExpressionClauseSyntax body => body.Expression,
                ReturnStatementSyntax result => result.Expression,
                _ => null,
            })
            .OfType<SyntaxNode>().Select(OperationOf).OfType<IOperation>();

        static bool IsFunction(SyntaxNode node) => node is AnonymousFunctionExpressionSyntax or LocalFunctionStatementSyntax;
    }

    /// <summary>
    /// Gives nothing for a name that is only read.
    /// </summary>
    IEnumerable<IOperation> Assigned(SyntaxNode use)
    {
        var target = Whole(use);
        // In (a.Key, b.Key) = ("Yes", "No") the name b.Key sits in slot 1 and so gets "No". A
        // tuple assigned from anything but another tuple literal yields nothing.
        var value = target.Parent switch
        {
            AssignmentExpressionSyntax assignment when assignment.Left == target => assignment.Right,
            ArgumentSyntax { Parent: TupleExpressionSyntax { Parent: AssignmentExpressionSyntax both } left } slot
                when both.Left == left && both.Right is TupleExpressionSyntax right =>
                right.Arguments[left.Arguments.IndexOf(slot)].Expression,
            _ => null,
        };
        return value is not null && OperationOf(value) is { } operation ? [operation] : [];
    }

    /// <summary>"a.b" for the name "b".</summary>
    static SyntaxNode Whole(SyntaxNode name) =>
        name.Parent is MemberBindingExpressionSyntax || (name.Parent as MemberAccessExpressionSyntax)?.Name == name
            ? name.Parent!
            : name;
}
