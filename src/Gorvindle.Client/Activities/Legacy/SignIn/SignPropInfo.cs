namespace Gorvindle.Client.Activities;

/// <summary>Some props of one kind that a sign-in day gives.</summary>
public sealed class SignPropInfo(string propType, string num)
{
    public ePropType propType { get; } = (ePropType)CommonFunction.ConvertInt(propType);

    public int propNum { get; } = CommonFunction.ConvertInt(num);
}
