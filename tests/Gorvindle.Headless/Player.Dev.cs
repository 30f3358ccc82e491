using Gorvindle.Client;
using Gorvindle.Device;

namespace Gorvindle.Headless;

public sealed partial class Player
{
    /// <summary>Starts the developer's variant and goes on to the stage screen, which runs in test mode.</summary>
    public static Player StartDeveloping(Phone? phone = null)
    {
        phone ??= new Phone();
        phone.Sandbox.Connect(phone);
        return new Player(phone, () => GorvindleGame.Launch(DesktopHandset.Create(), isDev: true)).EnteredMain();
    }
}
