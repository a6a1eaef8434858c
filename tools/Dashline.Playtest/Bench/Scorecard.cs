/*
 * AtMost and AtLeast turn one measurement into a verdict, and Print writes it to the console and
 * folds it into IsWithinBudget, so a single miss marks the whole card for good.
 */
namespace Dashline.Playtest.Bench;

/// <summary>Prints measurements beside their budgets, and remembers whether all were kept.</summary>
internal sealed class Scorecard
{
    public bool IsWithinBudget { get; private set; } = true;

    /// <summary>
    /// A measurement equal to its budget passes, and the comparison precedes rounding: 61.04
    /// against 61 prints as 61.0 but is a MISS.
    /// </summary>
    public void AtMost(double budget, string unit, string what, double measured, FormattableString? detail = null) =>
        Print(measured <= budget, $"at most {budget}", unit, what, measured, detail);

    public void AtLeast(double budget, string unit, string what, double measured, FormattableString? detail = null) =>
        Print(measured >= budget, $"at least {budget}", unit, what, measured, detail);

    private void Print(bool isKept, string budget, string unit, string what, double measured, FormattableString? detail)
    {
        IsWithinBudget &= isKept;
        var note = detail is null ? "" : FormattableString.Invariant(detail);
        Console.WriteLine(
            FormattableString.Invariant(
                $"{(isKept ? "ok  " : "MISS")} {what, -38} {measured, 7:0.0} {unit, -14} {budget, -13} {note}"
            )
        );
    }
}
