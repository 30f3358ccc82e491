namespace Gorvindle.Headless;

/// <summary>How one play of a stage went.</summary>
/// <param name="IsWon">False when it was lost or given up.</param>
/// <param name="Volleys">The volleys fired.</param>
/// <param name="Recalls">The volleys that would not end, and were called back.</param>
public readonly record struct StageOutcome(bool IsWon, int Volleys, int Recalls);
