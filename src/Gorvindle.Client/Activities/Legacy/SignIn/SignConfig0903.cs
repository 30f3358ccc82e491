namespace Gorvindle.Client.Activities;

/// <summary>One sign-in cycle, written as its number, a "-" and its days.</summary>
public sealed class SignConfig0903
{
    public SignConfig0903(string str)
    {
        var parts = new RecordFields(str, '-');
        circle = parts.Int(0);
        signList = RecordFields.ParseList(parts.Text(1), SignInfo0903.FieldCount, (_, day) => new SignInfo0903(day));
    }

    public int circle { get; }

    public List<SignInfo0903> signList { get; }
}
