namespace Flickdisc.Foundation.Parameters;

/// <summary>Collects the parameters of one fetch or post.</summary>
public sealed class ParameterBuilder
{
    public readonly List<IParameter> Parameter = [];

    /// <summary>Appends parameters and returns the whole batch.</summary>
    public IParameter[] AddParam(params IParameter[] parameters) => [.. AddMiddleParam(parameters).Parameter];

    /// <summary>Appends parameters and returns the builder.</summary>
    public ParameterBuilder AddMiddleParam(params IParameter[] parameters)
    {
        Parameter.AddRange(parameters);
        return this;
    }
}
