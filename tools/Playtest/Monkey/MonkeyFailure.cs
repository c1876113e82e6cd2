namespace Hushfoot.Playtest;

/// <param name="Reason">What did not hold.</param>
/// <param name="Script">What was done up to there, in the run verb's format.</param>
public sealed record MonkeyFailure(string Reason, IReadOnlyList<string> Script);
