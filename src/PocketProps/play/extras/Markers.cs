namespace PocketProps;

// Components without behaviour, for layouts to carry.

public sealed class Abs : Component;

public sealed class Test : Component
{
    public string testStr = "";
}
