namespace Mirrowfen.Services;

/// <summary>One static call as the device receives it, with its arguments read by position and type.</summary>
public readonly struct DeviceCall(string className, string method, object?[] args)
{
    public string ClassName { get; } = className;

    public string Method { get; } = method;

    public int Count => args.Length;

    /// <summary>The text at that position; absent texts are allowed only where the device accepts them.</summary>
    public string? OptionalText(int index) => args[index] switch
    {
        null => null,
        string text => text,
        var other => throw Mismatch(index, "a text", other),
    };

    public string Text(int index) => OptionalText(index) ?? throw Mismatch(index, "a text", null);

    public int Int(int index) => args[index] is int value ? value : throw Mismatch(index, "a 32-bit integer", args[index]);

    public long Long(int index) => args[index] is long value ? value : throw Mismatch(index, "a 64-bit integer", args[index]);

    /// <summary>Fails the call when it does not carry exactly that many arguments.</summary>
    public void Expect(int count)
    {
        if (args.Length != count) throw Unknown();
    }

    /// <summary>The error of a method that the class does not have with these arguments.</summary>
    public DeviceCallException Unknown() =>
        new($"{ClassName} has no static method {Method} taking {args.Length} argument(s).");

    public override string ToString() => $"{ClassName}.{Method}";

    DeviceCallException Mismatch(int index, string wanted, object? given) =>
        new($"{this}: argument {index} must be {wanted}, not {given?.GetType().Name ?? "none"}.");
}
