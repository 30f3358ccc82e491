namespace Gorvindle.Client.Core;

/// <summary>How a value is held against a target.</summary>
public enum CompareType
{
    Greater,
    Less,
    Equal,
    GreaterEqual,
    LessEqual,
    NotEqual,
}
