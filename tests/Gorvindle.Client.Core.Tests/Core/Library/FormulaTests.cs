/*
 * Pins down the arithmetic of CalcOperation.CalcStr, which evaluates text as decimals, and of
 * Tools.stringToFormula, which returns the result as a float.
 */
using System.Globalization;

namespace Gorvindle.Client.Tests;

public sealed class FormulaTests
{
    /// <summary>
    /// Operators of equal rank run from left to right, but % binds tighter than *: 4*5%3 is 4*2 =
    /// 8. Expected values are texts because an attribute cannot hold a decimal, and 0.1+0.2 must be
    /// exactly 0.3.
    /// </summary>
    [Theory]
    [InlineData("2+3*4", "14")]
    [InlineData("10-4-3", "3")]
    [InlineData("10-2+3", "11")]
    [InlineData("8/4/2", "1")]
    [InlineData("4*5%3", "8")]
    [InlineData("-7%3", "-1")]
    [InlineData("(1+2)*3", "9")]
    [InlineData("((2+3)*(1+1))", "10")]
    [InlineData("-3+5", "2")]
    [InlineData("-2*3", "-6")]
    [InlineData("2*(-3)", "-6")]
    [InlineData("7/2", "3.5")]
    [InlineData("0.1+0.2", "0.3")]
    [InlineData("1.2.3+1", "1")]
    [InlineData("(1)2", "0")]
    [InlineData("2(3)", "3")]
    public void FormulasGiveTheirExactDecimalValue(string formula, string value) =>
        Assert.Equal(decimal.Parse(value, CultureInfo.InvariantCulture), new CalcOperation().CalcStr(formula));

    /// <summary>
    /// Spaces are refused too, and a minus after an operator needs brackets: 2*-3 fails where
    /// 2*(-3) is accepted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1 + 2")]
    [InlineData("2x")]
    [InlineData("5+")]
    [InlineData("2*-3")]
    [InlineData("()")]
    [InlineData("3*(")]
    [InlineData("(1+2")]
    [InlineData("1+2)")]
    public void MalformedFormulasAreRefused(string formula) =>
        Assert.Throws<FormatException>(() => new CalcOperation().CalcStr(formula));

    /// <summary>
    /// The divisor may also become zero only once its brackets are worked out.
    /// </summary>
    [Theory]
    [InlineData("1/0")]
    [InlineData("5%(2-2)")]
    public void DividingByZeroIsRefused(string formula) =>
        Assert.Throws<DivideByZeroException>(() => new CalcOperation().CalcStr(formula));

    [Fact]
    public void TheTextToolGivesTheFormulasValueAsAReal() =>
        Assert.Equal(2.75f, Tools.stringToFormula("(1+10)/4"));
}
