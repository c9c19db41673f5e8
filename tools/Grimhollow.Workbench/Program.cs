namespace Grimhollow.Workbench;

static class Program
{
    static int Main() => 0;
}
