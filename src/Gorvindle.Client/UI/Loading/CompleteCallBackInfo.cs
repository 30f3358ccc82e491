namespace Gorvindle.Client.UI;

/// <summary>A folder load in progress: the ids still awaited, and whom to call when they are in.</summary>
public sealed class CompleteCallBackInfo(IEnumerable<string> ids, Action? function)
{
    private readonly List<string> keyList = [.. ids];

    public void Call(string item, string folder)
    {
        if (keyList.Remove(item) && keyList.Count == 0)
        {
            LoadManager.FinishFolder(folder);
        }
    }

    public void MiniCall() => function?.Invoke();
}
