namespace Tamblewick.Services;

/// <summary>
/// What is at a data folder's name holds nothing that this game could have written: a folder, a pipe, a device, an empty or huge file,
/// or a link that leads to none of these or nowhere. It can be put aside or passed over, where a file that cannot be read must be left be.
/// </summary>
public sealed class NotAFileException(string sentence) : IOException(sentence);
