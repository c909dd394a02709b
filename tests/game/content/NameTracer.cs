using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Flickdisc.Tests.Content;

/// <summary>Follows a string back through calls, variables and choices to the literals that it is made of.</summary>
sealed class NameTracer(SourceIndex index)
{
    /// <summary>Stands for a stretch of a name that is known only when the game runs.</summary>
    public const string Unknown = "*";

    readonly Dictionary<ISymbol, List<Name>> traced = new(SymbolEqualityComparer.Default);

    /// <summary>One value that a string can have, and where it is written.</summary>
    public sealed record Name(string Pattern, SyntaxNode Origin);

    public List<Name> Trace(IOperation value) => [.. Values(value).Distinct()];

    IEnumerable<Name> Values(IOperation value) => value switch
    {
        { ConstantValue: { HasValue: true, Value: var constant } } =>
            constant is null ? [] : [new(constant as string ?? Unknown, value.Syntax)],
        IConversionOperation { IsImplicit: true } conversion => Values(conversion.Operand),
        IThrowOperation => [],
        IConditionalOperation { WhenFalse: { } otherwise } choice => Values(choice.WhenTrue).Concat(Values(otherwise)),
        ICoalesceOperation choice => Values(choice.Value).Concat(Values(choice.WhenNull)),
        ISwitchExpressionOperation choice => choice.Arms.SelectMany(arm => Values(arm.Value)),
        IConditionalAccessOperation access => Values(access.WhenNotNull),
        IInterpolatedStringTextOperation text => Values(text.Text),
        IInterpolationOperation hole => Values(hole.Expression),
        { Type.SpecialType: not SpecialType.System_String } => [new(Unknown, value.Syntax)],
        IInterpolatedStringOperation text => Joined(text, text.Parts),
        IBinaryOperation sum => Joined(sum, [sum.LeftOperand, sum.RightOperand]),
        IParameterReferenceOperation reference => Of(reference.Parameter, value),
        ILocalReferenceOperation reference => Of(reference.Local, value),
        IMemberReferenceOperation reference when !IsCatalogue(reference.Member.ContainingType) =>
            Of(reference.Member, value),
        IInvocationOperation { TargetMethod.Name: nameof(FormattableString.Invariant), Arguments: [var text] } =>
            Values(text.Value),
        IInvocationOperation call => Of(call.TargetMethod, value),
        _ => [new(Unknown, value.Syntax)],
    };

    // The odd record that code makes up says nothing about those that a screen shows.
    static bool IsCatalogue(INamedTypeSymbol type) => type.BaseType?.Name == nameof(GoodEconomy);

    List<Name> Of(ISymbol symbol, IOperation use)
    {
        symbol = symbol.OriginalDefinition;
        if (traced.TryAdd(symbol, []) && symbol.Locations.Any(location => location.IsInSource))
            traced[symbol] = [.. index.SourcesOf(symbol).SelectMany(Values).Where(name => name.Pattern != "").Distinct()];

        // What the code never fills in comes from a catalogue or a server.
        return traced[symbol] is [] ? [new(Unknown, use.Syntax)] : traced[symbol];
    }

    IEnumerable<Name> Joined(IOperation whole, IEnumerable<IOperation> parts) => parts
        .Select(part => Values(part).Select(name => name.Pattern).Distinct().ToList())
        .Aggregate((IEnumerable<string>)[""], (heads, tails) => heads.SelectMany(head => tails.Select(tail => head + tail)))
        .Select(pattern => new Name(pattern, whole.Syntax));
}
