namespace Dashline.Services.Analytics;

/// <summary>A named value of an event: a text, an integer or a double.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string text) => (Name, Value) = (name, text);

    public EventParameter(string name, long integer) => (Name, Value) = (name, integer);

    public EventParameter(string name, double number) => (Name, Value) = (name, number);

    public string Name { get; }

    public object Value { get; }
}
