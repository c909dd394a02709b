namespace Flickdisc.Protocol.Storage;

/// <summary>How the backend applies a posted parameter value.</summary>
public enum ParameterOperationEnum
{
    Replace = 0,
    Increase = 1,
    Decrease = 2,
}
