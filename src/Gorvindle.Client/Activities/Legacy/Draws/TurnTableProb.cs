using System.Globalization;

namespace Gorvindle.Client.Activities;

/// <summary>A wheel prize and its chance, parsed strictly: a bad number throws <see cref="FormatException"/>.</summary>
public sealed class TurnTableProb
{
    public TurnTableProb(string sourceStr)
    {
        var fields = new RecordFields(sourceStr);
        turnId = int.Parse(fields.Text(0), CultureInfo.InvariantCulture);
        money = float.Parse(fields.Text(1), CultureInfo.InvariantCulture);
        prob = float.Parse(fields.Text(2), CultureInfo.InvariantCulture);
    }

    public int turnId { get; }

    public float money { get; }

    public float prob { get; }
}
