/*
 * Stores one body's samples with runs of equal neighbours folded into one entry, which keeps a
 * resting body's record short. Recorder appends raw samples, Compress folds them, and the getters
 * take the original, unfolded index. A run of one has no entry in the dictionary.
 */
namespace Flickdisc.Devtools.Demo;

/// <summary>The recorded movement of one body. Beside each list stand the lengths of its runs, by index.</summary>
public sealed class RecordData
{
    /// <summary>
    /// JSON uses these public field names as keys, so renaming one breaks the reading of saved
    /// shots.
    /// </summary>
    public List<SerializableVector3> posList = [];
    public Dictionary<int, int> posListCompress = [];

    /// <summary>The ball's Euler angles in degrees.</summary>
    public List<SerializableVector3> ballRotateList = [];
    public Dictionary<int, int> ballRotateListCompress = [];

    /// <summary>A disc's angle in degrees.</summary>
    public List<float> rotateList = [];
    public Dictionary<int, int> rotateListCompress = [];

    public void Clear()
    {
        (posList, ballRotateList, rotateList) = ([], [], []);
        (posListCompress, ballRotateListCompress, rotateListCompress) = ([], [], []);
    }

    public void Compress()
    {
        Compress(rotateList, rotateListCompress);
        Compress(posList, posListCompress);
        Compress(ballRotateList, ballRotateListCompress);
    }

    /// <summary>
    /// Counts samples as before folding, by positions alone: two entries with the runs {0: 3} give
    /// 2 + 2 = 4.
    /// </summary>
    public int GetCount() => posList.Count + posListCompress.Values.Sum(length => length - 1);

    public Vector3 GetPosByIndex(int index) => Sample(posList, posListCompress, index);

    public Vector3 GetBallRotateByIndex(int index) => Sample(ballRotateList, ballRotateListCompress, index);

    public float GetRotateByIndex(int index) => Sample(rotateList, rotateListCompress, index);

    static void Compress<T>(List<T> samples, Dictionary<int, int> runs) where T : IEquatable<T>
    {
        // After a removal i stays put, as the next sample has moved into its place. A, A, A, B
        // becomes A, B with the runs {0: 3}; folding again changes nothing.
        for (var i = 1; i < samples.Count;)
        {
            if (!samples[i].Equals(samples[i - 1]))
            {
                i++;
                continue;
            }

            samples.RemoveAt(i);
            runs[i - 1] = runs.GetValueOrDefault(i - 1, 1) + 1;
        }
    }

    /// <summary>Past its end, a channel holds its last sample.</summary>
    static T Sample<T>(List<T> samples, Dictionary<int, int> runs, int index)
    {
        for (var key = 0; key < samples.Count; key++)
        {
            // With A, B and the runs {0: 3}, index 2 drops to -1 at A, while index 3 drops to 0
            // there and to -1 at B. An empty list has no last sample and throws.
            index -= runs.GetValueOrDefault(key, 1);
            if (index < 0)
                return samples[key];
        }

        return samples[^1];
    }
}
