namespace Gorvindle.Client.Core;

/// <summary>A general payload: a list of values, and a text that says what they are.</summary>
public sealed class MyEventParam(string valueType, List<object?> body)
{
    public string getValueTypeString() => valueType;

    public List<object?> getBody() => body;
}
