namespace Orvane.Engine.UI;

/// <summary>The chainable ways to place a widget. Left alone, one is as large as its content and sits in the middle.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Lays the widget against that part of its container. Offsets count inwards from an edge, else to the right and up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var shares = Anchoring.Shares(anchor);
            widget.Reanchor(Anchoring.At(shares.X, x), Anchoring.At(shares.Y, y));
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Size = new Vector2(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Sized(width, widget.Size.Y);

        public T Tall(float height) => widget.Sized(widget.Size.X, height);

        public T Fill(float margin = 0) => widget.Fill(new Insets(margin));

        public T Fill(Insets margins) => widget.FillWidth(margins.Left, margins.Right).FillHeight(margins.Top, margins.Bottom);

        /// <summary>Spans the container; in a row, takes the room that is left. Goes after <c>At</c>.</summary>
        public T FillWidth(float left = 0, float right = 0)
        {
            widget.Reanchor(new Anchoring(0, left, right, Fills: true), widget.Upwards);
            return widget;
        }

        /// <summary>Spans the container; in a column, takes the room that is left. Goes after <c>At</c>.</summary>
        public T FillHeight(float top = 0, float bottom = 0)
        {
            widget.Reanchor(widget.Across, new Anchoring(0, bottom, top, Fills: true));
            return widget;
        }

        public T Padded(float all) => widget.Padded(new Insets(all));

        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        public T Padded(Insets padding)
        {
            widget.Padding = padding;
            return widget;
        }

        /// <inheritdoc cref="Widget.IsFloating"/>
        public T Floating()
        {
            widget.IsFloating = true;
            return widget;
        }

        public T Hidden()
        {
            widget.IsActive = false;
            return widget;
        }

        /// <inheritdoc cref="RowArrangement"/>
        public T AsRow(float gap = 0, Anchor pack = Anchor.Centre) => widget.Arranged(new RowArrangement(gap, Anchoring.Shares(pack).X));

        /// <inheritdoc cref="ColumnArrangement"/>
        public T AsColumn(float gap = 0, Anchor pack = Anchor.Top) => widget.Arranged(new ColumnArrangement(gap, 1 - Anchoring.Shares(pack).Y));

        /// <inheritdoc cref="GridArrangement"/>
        public T AsGrid(float cellWidth, float cellHeight, float gap = 0, int? columns = null) =>
            widget.Arranged(new GridArrangement(new Vector2(cellWidth, cellHeight), gap, columns));

        T Arranged(Arrangement arrangement)
        {
            widget.Arrangement = arrangement;
            return widget;
        }
    }

    public static Widget Row(this Widget parent, float gap = 0, Anchor pack = Anchor.Centre) => new Widget(parent, nameof(Row)).AsRow(gap, pack);

    public static Widget Column(this Widget parent, float gap = 0, Anchor pack = Anchor.Top) =>
        new Widget(parent, nameof(Column)).AsColumn(gap, pack);

    /// <summary>Nothing, taking up the spare room of a row or a column.</summary>
    public static Widget Spacer(this Widget parent) => new Widget(parent, nameof(Spacer)).Fill();

    public static Tween ResizeTo(this Widget widget, Vector2 size, float seconds) =>
        widget.Animate(widget.Bounds.Size, size, seconds, value => widget.Size = value);
}
