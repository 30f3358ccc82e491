namespace Gorvindle.Client.Core;

/// <summary>Hosts routines for start-up code that has no component of its own.</summary>
public sealed class LaunchScript : Component
{
    private static LaunchScript? _instance;

    public static void MyStartCoroutine(IEnumerator<Wait> routine)
    {
        if (_instance.IsAlive())
        {
            _instance.StartRoutine(routine);
        }
        else
        {
            MyDebug.LogRed("需要实例化<LaunchScript>脚本");
        }
    }

    protected override void WhenWoken() => _instance = this;

    protected override void WhenStarted() => Panel测试.Create();
}
