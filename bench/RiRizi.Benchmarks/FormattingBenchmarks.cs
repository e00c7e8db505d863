/*
 * Passes one figure, X, to a different StringFormater routine in each benchmark, so their time and
 * allocations can be compared on equal input. BenchmarkDotNet runs each method separately for both
 * values of X. The methods return their string, which keeps the formatting from being dropped as
 * unused work.
 */
using BenchmarkDotNet.Attributes;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Benchmarks;

/// <summary>Each number-formatting routine once, on a figure with millions, decimals and a sign to deal with.</summary>
[MemoryDiagnoser]
public class FormattingBenchmarks
{
    /// <summary>
    /// The second figure is below a thousand and positive, so it shows the cost without millions or
    /// a sign.
    /// </summary>
    [Params(-1_234_567.891, 987.654321)]
    public double X { get; set; }

    [Benchmark]
    public string DefaultTextDouble() => StringFormater.DefaultText(X);

    /// <summary>
    /// The cast rounds before formatting: a float near 1.2 million moves in steps of 0.125, so
    /// -1,234,567.891 arrives as -1,234,567.875.
    /// </summary>
    [Benchmark]
    public string DefaultTextFloat() => StringFormater.DefaultText((float)X);

    [Benchmark]
    public string CalcWithDecimal() => StringFormater.CalcWithDecimal(X);

    [Benchmark]
    public string CalcNoDecimal() => StringFormater.CalcNoDecimal(X);

    [Benchmark]
    public string CalcPrice() => StringFormater.CalcPrice(X);

    [Benchmark]
    public string CalcPriceTwo() => StringFormater.CalcPriceTwo(X);

    [Benchmark]
    public string CalcPricePrecise() => StringFormater.CalcPricePrecise(X);

    [Benchmark]
    public string CalcPercentage() => StringFormater.CalcPercentage(X);

    [Benchmark]
    public string AddCommas() => StringFormater.AddCommas(X);

    [Benchmark]
    public string OneDecimalNoRounding() => StringFormater.OneDecimalNoRounding(X);

    [Benchmark]
    public string TwoDecimalsNoRounding() => StringFormater.TwoDecimalsNoRounding(X);

    [Benchmark]
    public string OneDecimal() => StringFormater.OneDecimal(X);

    [Benchmark]
    public string TwoDecimals() => StringFormater.TwoDecimals(X);

    [Benchmark]
    public string ThreeDecimals() => StringFormater.ThreeDecimals(X);

    [Benchmark]
    public string FourDecimals() => StringFormater.FourDecimals(X);
}
