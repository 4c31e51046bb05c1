namespace Zenu.ExtraPuzzle_2;

/// <summary>
/// The box on screen with its pieces. A quarter turn turns it about the view axis, a flip stands it upside down (drawn as
/// its height scaled through nothing to minus one); the pieces ride with it and stay upright. When the turn ends the box
/// is at rest again and each piece is in the cell where the turn took it.
/// </summary>
public sealed class Board : Component
{
    public Manager manager = null!;
    public bool isFlipped;

    /// <summary>The side of a cell in canvas units.</summary>
    public float Pitch = 110;

    public Func<Node, int, Node> MakePiece = null!;

    private readonly Dictionary<(int Col, int Row), Colors> _pieces = [];
    private Node _layer = null!;

    public IReadOnlyDictionary<(int Col, int Row), Colors> Pieces => _pieces;

    /// <summary>Whether a piece is dropping or fading.</summary>
    public bool Busy => _fading > 0 || _pieces.Values.Any(piece => piece.isMoving);

    private int _fading;

    public Vector2 CellCenter(int size, int col, int row) => new(Pitch * (col - size / 2f + .5f), Pitch * (size / 2f - row - .5f));

    public void Lay(ColourLineBoard model)
    {
        resetBoard();
        _layer?.Destroy();
        _layer = Node.AddChild("Pieces").Sized(new Vector2(Pitch * model.Size));
        _pieces.Clear();
        _fading = 0;
        for (var row = 0; row < model.Size; row++)
        {
            for (var col = 0; col < model.Size; col++)
            {
                if (model.At(col, row) is not 0 and var code)
                {
                    var node = MakePiece(_layer, code);
                    node.LocalPosition = CellCenter(model.Size, col, row);
                    _pieces[(col, row)] = node.Add(new Colors { manager = manager, ColorCode = code });
                }
            }
        }
    }

    /// <summary>The turn on screen over the manager's duration; then the pieces are moved into the cells where it took them.</summary>
    public void RotateOverTime(BoxTurn turn, ColourLineBoard model, Action done)
    {
        manager.Play(Manager.TurnClip);
        var angle = turn switch { BoxTurn.Left => 90f, BoxTurn.Right => -90f, _ => 0f };
        Tween.Value(Node, 0, 1, manager.duration, share =>
        {
            var eased = share * share * (3 - 2 * share);
            if (turn == BoxTurn.Flip)
                Node.Scale = new Vector2(1, 1 - 2 * eased);
            else
                Node.Rotation = angle * eased;
            foreach (var piece in _pieces.Values)
            {
                piece.Node.Rotation = -Node.Rotation;
                piece.Node.Scale = new Vector2(1, Node.Scale.Y < 0 ? -1 : 1);
            }
        }).OnComplete(() =>
        {
            if (turn == BoxTurn.Flip)
                isFlipped = !isFlipped;
            Settle(turn, model);
            done();
        });
    }

    private void Settle(BoxTurn turn, ColourLineBoard model)
    {
        (Node.Rotation, Node.Scale) = (0, Vector2.One);
        var moved = _pieces.ToDictionary(entry => model.Turned(turn, entry.Key.Col, entry.Key.Row), entry => entry.Value);
        _pieces.Clear();
        foreach (var (cell, piece) in moved)
        {
            (piece.Node.Rotation, piece.Node.Scale) = (0, Vector2.One);
            piece.Node.LocalPosition = CellCenter(model.Size, cell.Col, cell.Row);
            _pieces[cell] = piece;
        }
    }

    /// <summary>The pieces' drops as the rules made them; done once the last has landed.</summary>
    public void Fall(IReadOnlyList<PieceFall> falls, int size, Action done)
    {
        var moving = _pieces.Where(entry => falls.Any(fall => (fall.FromCol, fall.FromRow) == entry.Key)).ToList();
        foreach (var fall in falls)
            _pieces.Remove((fall.FromCol, fall.FromRow));
        var left = falls.Count;
        foreach (var fall in falls)
        {
            var piece = moving.First(entry => entry.Key == (fall.FromCol, fall.FromRow)).Value;
            _pieces[(fall.ToCol, fall.ToRow)] = piece;
            piece.move(CellCenter(size, fall.ToCol, fall.ToRow), () =>
            {
                if (--left == 0)
                    done();
            });
        }
        if (falls.Count == 0)
            done();
    }

    public void Fade(IReadOnlyList<(int Col, int Row)> cells, Action done)
    {
        var left = cells.Count;
        _fading += left;
        foreach (var cell in cells)
        {
            var piece = _pieces[cell];
            _pieces.Remove(cell);
            piece.FadeOut(() =>
            {
                _fading--;
                if (--left == 0)
                    done();
            });
        }
    }

    public void resetBoard()
    {
        Node.KillTweens();
        (Node.Rotation, Node.Scale, isFlipped) = (0, Vector2.One, false);
    }
}
