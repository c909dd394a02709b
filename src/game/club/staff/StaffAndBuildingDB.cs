/*
 * Looks up pictures by a name put together from a prefix or building name and a number for the
 * grade. The number comes from the letter's place in a string of grades, and Find compares the
 * result with the file names in the two arrays. A missing staff picture gives null, while a
 * missing building picture throws.
 */
namespace Flickdisc.Club.Staff;

/// <summary>Finds the picture of a member of staff or of a building by its kind and its grade letter.</summary>
public sealed class StaffAndBuildingDB : Component
{
    const string SevenGrades = "GFEDCBA";

    /// <summary>
    /// The keys are matched against the names of the staff classes, so renaming a class breaks its
    /// lookup.
    /// </summary>
    static readonly Dictionary<string, string> StaffPrefixes = new()
    {
        ["BodyBuildingTrainer"] = "badansaz",
        ["TransferManager"] = "Naghl-",
        ["AssistantCoach"] = "KomakMorabi-",
        ["CoachAcademy"] = "Academy-",
        ["Doctor"] = "Med-",
        ["Trainer"] = "Coach-",
    };

    public Picture[] Staffs = [];
    public Picture[] buildings = [];

    public static StaffAndBuildingDB? Instance { get; private set; }

    /// <summary>
    /// A Doctor of grade C is "Med-5", as C is fifth in GFEDCBA. A type without a prefix leaves the
    /// bare number as the name.
    /// </summary>
    public Picture? GetStaff(Type staffType, string grade) =>
        Find(Staffs, StaffPrefixes.GetValueOrDefault(staffType.Name) + GradeNumber(SevenGrades, grade));

    /// <exception cref="KeyNotFoundException">There is no such picture.</exception>
    public Picture GetBuilding(string building, string grade)
    {
        // A Hospital of grade B becomes "Hospital2"; a building without grades gets "-1" after its
        // name, whatever grade was passed.
        var name = building + (GradesOf(building) is { } grades ? GradeNumber(grades, grade) : -1);
        return Find(buildings, name) ?? throw new KeyNotFoundException($"There is no picture {name}.");
    }

    /// <summary>
    /// Class names are reduced to one leading capital, the form that GradesOf matches: YouthAcademy
    /// becomes Youthacademy.
    /// </summary>
    public Picture GetBuilding(Type buildingType, string grade) =>
        GetBuilding(buildingType.Name[0] + buildingType.Name[1..].ToLowerInvariant(), grade);

    protected override void OnWake() => Instance = this;

    static string? GradesOf(string building) => building switch
    {
        "Trainingground" or "Hospital" or "Youthacademy" or "Managebuilding" or "Rnd" or "Transport" or "Transferbuilding" =>
            "CBA",
        "Scoreboard" or "Parking" or "Restaurant" or "Museum" or "Pitchgrass" or "Seat" or "Dressing" => "DCBA",
        "Userstadium" => SevenGrades,
        _ => null,
    };

    /// <summary>
    /// Counts from one; a letter that is not among the grades gives 0.
    /// </summary>
    static int GradeNumber(string grades, string grade) => grades.IndexOf(grade, StringComparison.Ordinal) + 1;

    /// <summary>
    /// Folders in the picture's name are ignored, but case and any extension count.
    /// </summary>
    static Picture? Find(Picture[] pictures, string name) =>
        Array.Find(pictures, picture => Path.GetFileName(picture.Name) == name);
}
