namespace Tarvek.Engine.Diagnostics;

/// <summary>A problem that the person running the program can mend. Its message is one line, shown without a stack.</summary>
public class UserErrorException(string message, Exception? cause = null) : Exception(message, cause);
