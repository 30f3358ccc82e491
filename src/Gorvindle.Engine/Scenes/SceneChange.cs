namespace Gorvindle.Engine;

/// <summary>A load or unload that was asked for and completes in a later frame.</summary>
public sealed class SceneChange
{
    private readonly Action _perform;

    internal SceneChange(string sceneName, Action perform) => (SceneName, _perform) = (sceneName, perform);

    /// <summary>Raised when a loaded scene has woken and not yet started, or an unloaded one is gone.</summary>
    public event Action<SceneChange>? Completed;

    public string SceneName { get; }

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        Diagnostics.Guard(_perform);
        IsDone = true;
        Diagnostics.Guard(Completed, this);
    }
}
