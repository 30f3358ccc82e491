/*
 * Exposes the LowEcpmValue setting as a whole number through ReadInt.
 */
namespace Gorvindle.Client.Config;

public sealed partial class ConfigData
{
    public int LowEcpmValue => ReadInt("LowEcpmValue");
}
