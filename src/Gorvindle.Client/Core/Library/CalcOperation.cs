using System.Globalization;
using System.Text;

namespace Gorvindle.Client.Core;

/// <summary>
/// Works out an arithmetic expression written as text, such as a formula in a table cell, in decimal numbers: numbers,
/// brackets and + - * / %, the remainder first, then * and /, then + and -, each level from left to right.
/// </summary>
public sealed class CalcOperation
{
    /// <summary>The value of the expression. A malformed one, or a division by zero, throws.</summary>
    public decimal CalcStr(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            throw new FormatException("An empty expression has no value.");
        }

        // A leading minus subtracts from zero.
        if (text[0] == '-')
        {
            text = "0" + text;
        }

        var (values, operations) = Scan(text);
        foreach (var priority in operations.Select(operation => operation.PrioRity).Distinct().Order())
        {
            for (var i = 0; i < operations.Count;)
            {
                if (operations[i].PrioRity != priority)
                {
                    i++;
                    continue;
                }

                if (i + 1 >= values.Count)
                {
                    throw new FormatException($"An operator in \"{text}\" has no value on its right.");
                }

                values[i] = operations[i].OperationResult(values[i], values[i + 1]);
                values.RemoveAt(i + 1);
                operations.RemoveAt(i);
            }
        }

        // Two values with nothing between them, as in "(1)2", have no single value.
        return values.Count == 1 ? values[0] : 0;
    }

    private (List<decimal> Values, List<Operation> Operations) Scan(string text)
    {
        List<decimal> values = [];
        List<Operation> operations = [];
        var number = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (char.IsAsciiDigit(character) || character == '.')
            {
                number.Append(character);
                if (i == text.Length - 1)
                {
                    values.Add(TakeNumber(number));
                }
            }
            else if (character == '(')
            {
                var close = ClosingBracket(text, i);
                values.Add(CalcStr(text[(i + 1)..close]));

                // Digits written right before a bracket are dropped, as in "2(3)".
                number.Clear();
                i = close;
            }
            else
            {
                if (number.Length > 0)
                {
                    values.Add(TakeNumber(number));
                }

                operations.Add(OperationFor(character)
                    ?? throw new FormatException($"\"{text}\" holds '{character}', which is not part of a formula."));
            }
        }

        return (values, operations);
    }

    /// <summary>The index of the bracket that closes the one at <paramref name="open"/>.</summary>
    private static int ClosingBracket(string text, int open)
    {
        var depth = 1;
        for (var i = open + 1; i < text.Length; i++)
        {
            depth += text[i] switch { '(' => 1, ')' => -1, _ => 0 };
            if (depth == 0)
            {
                return i;
            }
        }

        throw new FormatException($"A bracket in \"{text}\" is never closed.");
    }

    /// <summary>A text that is not a number, such as one with two points, counts as 0.</summary>
    private static decimal TakeNumber(StringBuilder number)
    {
        var value = decimal.TryParse(
            number.ToString(), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var parsed)
            ? parsed
            : 0;
        number.Clear();
        return value;
    }

    private static Operation? OperationFor(char character) => character switch
    {
        '+' => new AddOperation(),
        '-' => new SubOperation(),
        '*' => new MultipOperation(),
        '/' => new DivOperation(),
        '%' => new ModOperation(),
        _ => null,
    };

    /// <summary>A two-value operator. A lower <see cref="PrioRity"/> is applied first.</summary>
    public class Operation
    {
        protected int priority = 99;

        public virtual int PrioRity
        {
            get => priority;
            set => priority = value;
        }

        public virtual decimal OperationResult(decimal a, decimal b) => 0;
    }

    public sealed class AddOperation : Operation
    {
        public override decimal OperationResult(decimal a, decimal b) => a + b;
    }

    public sealed class SubOperation : Operation
    {
        public override decimal OperationResult(decimal a, decimal b) => a - b;
    }

    public sealed class MultipOperation : Operation
    {
        public override int PrioRity
        {
            get => 98;
            set => priority = value;
        }

        public override decimal OperationResult(decimal a, decimal b) => a * b;
    }

    public sealed class DivOperation : Operation
    {
        public override int PrioRity
        {
            get => 98;
            set => priority = value;
        }

        public override decimal OperationResult(decimal a, decimal b) => a / b;
    }

    /// <summary>The remainder takes the sign of the dividend.</summary>
    public sealed class ModOperation : Operation
    {
        public override int PrioRity
        {
            get => 97;
            set => priority = value;
        }

        public override decimal OperationResult(decimal a, decimal b) => a % b;
    }
}
