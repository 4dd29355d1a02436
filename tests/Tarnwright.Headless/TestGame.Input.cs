namespace Tarnwright.Headless;

// Input goes through the same queue and hit test as a player's, so a covered control cannot be clicked.
public sealed partial class TestGame
{
    /// <summary>The text of every active label, without tags.</summary>
    public IReadOnlyList<string> Texts => [.. ActiveLabels().Select(label => label.PlainText)];

    /// <summary>The active node with this name or end of a path.</summary>
    public Node Find(string nameOrPath) =>
        Scene.Find(nameOrPath) ?? throw new InvalidOperationException($"No active node is called {nameOrPath}.");

    /// <summary>Clicks the frontmost label with this text or, failing that, the node with this name.</summary>
    public void Click(string textOrName) =>
        Click(ActiveLabels().LastOrDefault(label => label.PlainText == textOrName)?.Node ?? Find(textOrName));

    public void Click(Node node) => Click(node.WorldRect.Center);

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Node from, Node to) => Drag(from.WorldRect.Center, to.WorldRect.Center);

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(Vector2.Lerp(from, to, 0.5f));
        MoveTo(to);
        Release();
    }

    public void MoveTo(Vector2 point) => Send(input => input.MoveTo(point));

    public void Press(Vector2 point)
    {
        Runtime.Input.MoveTo(point);
        Send(input => input.Press());
    }

    public void Release()
    {
        Send(input => input.Release());
        Frames();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Runtime.Input.MoveTo(point);
        Send(input => input.TurnWheel(notches));
    }

    public void PressKey(Key key) => Send(input => input.PressKey(key));

    public void Type(string text) => Send(input => input.Type(text));

    private static IEnumerable<Label> ActiveLabels() =>
        Scene.Root.SelfAndDescendants(activeOnly: true).Select(node => node.Find<Label>()).OfType<Label>();

    private void Send(Action<InputQueue> enqueue)
    {
        enqueue(Runtime.Input);
        Until(() => Runtime.Input.IsEmpty);
    }
}
