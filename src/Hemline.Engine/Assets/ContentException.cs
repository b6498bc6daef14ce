namespace Hemline.Engine.Assets;

/// <summary>A fault in authored content. Its message names the file.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null) : Exception($"{file}: {problem}", cause);
