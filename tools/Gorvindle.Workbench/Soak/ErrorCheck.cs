namespace Gorvindle.Workbench;

/// <summary>Counts what went wrong unasked: errors that the game logged, and exceptions that reached the player.</summary>
internal sealed class ErrorCheck(Phone phone, bool isNetworkRough)
{
    /// <summary>
    /// What the game reports of a reply that it cannot read, a served value that it cannot parse, or a configuration
    /// that came without its signature or not at all: what a rough network is meant to provoke.
    /// </summary>
    private static readonly string[] BadReplyReports =
    [
        $"OnCommError: code = {SdkError.UnreadableReply},",
        $"OnCommError: code = {SdkError.Parse},",
        $"OnCommError: code = {SdkError.ConfigLoad},",
        $"OnCommError: code = {SdkError.Config}, msg = 签名有问题",
    ];

    public List<string> Errors { get; } = [];

    /// <summary>Errors that the network's misbehaviour explains.</summary>
    public int Excused { get; private set; }

    public void Note(Exception exception) => Errors.Add($"{exception.GetType().Name}: {exception.Message}");

    /// <summary>Takes the log's pending errors, so that nothing is counted twice.</summary>
    public void Collect()
    {
        foreach (var error in phone.Log.TakeErrors())
        {
            if (isNetworkRough && BadReplyReports.Any(error.Contains))
            {
                Excused++;
            }
            else
            {
                Errors.Add(error);
            }
        }
    }
}
