namespace Hemline.Tools.Driving;

/// <summary>A scripted run went wrong: something threw, never happened, or could not be pressed.</summary>
public sealed class ScriptException(string message) : Exception(message);
