using System.CommandLine;

namespace Threefold.Dev;

/// <summary>A command of ./dev. Every class that implements this is offered.</summary>
public interface IDevCommand
{
    Command Define();
}
