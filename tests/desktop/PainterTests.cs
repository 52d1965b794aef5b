namespace Tamblewick.Tests;

public class PainterTests
{
}
