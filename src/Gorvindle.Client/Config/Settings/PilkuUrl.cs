namespace Gorvindle.Client.Config;

/// <summary>Which of the second game server's two deployments is used.</summary>
public enum PilkuUrl
{
    http_dev_server = 0,
    http_main_server = 1,
}
