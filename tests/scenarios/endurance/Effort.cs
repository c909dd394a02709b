namespace Flickdisc.Scenarios.Endurance;

/// <summary>Chooses between the short version of these scenarios and the full one, which takes many minutes.</summary>
static class Effort
{
    public static bool IsFull => Environment.GetEnvironmentVariable("FLICKDISC_ENDURANCE") == "full";
}
