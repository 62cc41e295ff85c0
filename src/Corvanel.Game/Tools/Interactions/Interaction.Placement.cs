/*
 * Remembers where each tool sits under its holder, as one record of local position and angles per
 * tool. SetToolData writes a transform's placement into the record, TransferToolData applies the
 * record to the transform, and HasToolDataChanged compares the two. They share the lookup in
 * FindToolData, and the first two add a record only when it finds none.
 */
namespace Corvanel;

public sealed partial class Interaction
{
    /// <summary>A tool without a record gets one from where it sits when it is first used.</summary>
    public List<ToolOffsetData> ToolOfsetData { get; init; } = [];

    public void SetToolData(Template tool, Transform toolTransform)
    {
        if (FindToolData(tool) is { } record)
            record.Record(toolTransform);
        else
            ToolOfsetData.Add(new(tool, toolTransform));
    }

    public bool HasToolDataChanged(Template tool, Transform toolTransform)
    {
        // Held against squared distances, so it allows a difference of about 0.00001. A tool
        // without a record counts as changed.
        const float Tolerance = 1e-10f;
        return FindToolData(tool) is not { } record
            || Vector3.DistanceSquared(toolTransform.LocalPosition, record.LocalOffset) >= Tolerance
            || Vector3.DistanceSquared(toolTransform.LocalEulerAngles, record.LocalEulerAngles) >= Tolerance;
    }

    public void CloneData(Interaction other)
    {
        // Copied one by one, because Record alters a record in place and a shared one would change
        // both interactions. Copying before the clear also keeps the records when an interaction
        // is cloned from itself.
        var copies = other.ToolOfsetData.ConvertAll(record => record with { });
        ToolOfsetData.Clear();
        ToolOfsetData.AddRange(copies);
    }

    private void TransferToolData(Template tool, Transform toolTransform)
    {
        if (FindToolData(tool) is not { } record)
        {
            ToolOfsetData.Add(new(tool, toolTransform));
            return;
        }

        toolTransform.LocalPosition = record.LocalOffset;
        toolTransform.LocalEulerAngles = record.LocalEulerAngles;
    }

    private ToolOffsetData? FindToolData(Template tool) => ToolOfsetData.Find(record => record.Tool == tool);

    /// <summary>Where one tool sits under the tool holder.</summary>
    public sealed record ToolOffsetData()
    {
        public ToolOffsetData(Template tool, Transform toolTransform)
            : this()
        {
            Tool = tool;
            Record(toolTransform);
        }

        public Template? Tool { get; set; }
        public Vector3 LocalOffset { get; set; }
        public Vector3 LocalEulerAngles { get; set; }

        internal void Record(Transform toolTransform) =>
            (LocalOffset, LocalEulerAngles) = (toolTransform.LocalPosition, toolTransform.LocalEulerAngles);
    }
}
