namespace GameBase;

/// <summary>
/// Gold dropped by one enemy, 1000 entries (one per five global stages, ten per chapter), each with
/// three significant digits, exponents 1 to 6. The shape:
/// <list type="bullet">
/// <item>Entries come in pairs (2j, 2j + 1) and the second of a pair is never below the first.</item>
/// <item>Chapters 1 to 4 rise across the chapter (chapter 1 is given whole; chapter 2 runs from 207 to 428;
/// chapters 3 and 4 rise by x1.25 and x1.15); chapter 5 stays about level (2,580 to 2,540).</item>
/// <item>From chapter 5 on a chapter is five falling pairs: pair j is F x d^j and F x d^j x g, with the
/// chapter's first entry F, the pair step g (1.01 in chapter 5, 1.02 after) and d chosen so that the last
/// entry is R x F. R, the ratio of a chapter's last entry to its first, is 0.92 in chapter 6 and falls
/// to 0.68 by chapter 100, passing through the telling chapters 10, 20, 50 and 100.</item>
/// <item>Each chapter starts 1.49 to 1.65 times above the last entry of the chapter before. Between two
/// telling chapter starts that factor is constant, chosen so that the chain meets the next telling start.</item>
/// </list>
/// The telling entries are then set exactly.
/// </summary>
static class GoldEnemyCurve
{
    public const int Count = 1000;
    const int Chapters = Count / 10;

    static readonly (int index, int digits, int exponent)[] telling =
    {
        (0, 469, 1), (1, 469, 1), (2, 469, 1), (3, 469, 1), (4, 593, 1), (5, 820, 1), (6, 902, 1), (7, 115, 2),
        (8, 114, 2), (9, 139, 2), (10, 207, 2), (19, 428, 2), (20, 705, 2), (40, 258, 3), (49, 254, 3),
        (90, 124, 4), (91, 127, 4), (92, 112, 4), (93, 115, 4), (94, 108, 4), (95, 110, 4), (96, 103, 4),
        (97, 105, 4), (98, 978, 3), (99, 998, 3), (100, 153, 4), (190, 541, 4), (199, 396, 4),
        (490, 356, 5), (499, 246, 5), (990, 145, 6), (999, 982, 5),
    };

    /// <summary>First entries of the chapters whose start is fixed (chapter 6 is ours: 1.55 x chapter 5's last).</summary>
    static readonly (int chapter, double first)[] chapterStarts =
    {
        (6, 3940), (10, 12400), (11, 15300), (20, 54100), (50, 356000), (100, 1450000),
    };

    /// <summary>Last-to-first ratio R at the chapters that fix it; between them R eases along a cubic.</summary>
    static readonly (int chapter, double ratio)[] chapterRatios =
    {
        (6, 0.92), (10, 9980.0 / 12400), (20, 39600.0 / 54100), (50, 246000.0 / 356000), (100, 982000.0 / 1450000),
    };

    const double RiseChapter3 = 1.25, RiseChapter4 = 1.15, PairStepChapter5 = 1.01, PairStep = 1.02;

    public static List<double> Build()
    {
        var raw = new double[Count];
        for (var i = 0; i < 10; i++) raw[i] = Telling(i);
        Rise(raw, 10, Telling(10), Telling(19));
        var last3 = Telling(20) * RiseChapter3;
        Rise(raw, 20, Telling(20), last3);
        // Chapters 3 to 5 start the same factor above the chapter before.
        var first4 = last3 * Math.Sqrt(Telling(40) / (last3 * RiseChapter4));
        Rise(raw, 30, first4, first4 * RiseChapter4);
        Pairs(raw, 5, Telling(40), Telling(49) / Telling(40), PairStepChapter5);

        var first = ChapterFirsts();
        for (var c = 6; c <= Chapters; c++) Pairs(raw, c, first[c], Ratio(c), PairStep);

        var table = new List<double>(Count);
        for (var i = 0; i < Count; i++) table.Add(StageCurve.Round3(raw[i]));
        foreach (var (index, digits, exponent) in telling) table[index] = StageCurve.Product(digits, exponent);
        return table;
    }

    static double Telling(int index)
    {
        foreach (var (i, n, e) in telling)
            if (i == index) return StageCurve.Product(n, e);
        throw new ArgumentOutOfRangeException(nameof(index));
    }

    /// <summary>Ten entries from first to last at a constant growth per entry.</summary>
    static void Rise(double[] raw, int start, double first, double last)
    {
        for (var i = 0; i < 10; i++) raw[start + i] = first * Math.Pow(last / first, i / 9.0);
    }

    /// <summary>Chapter c as five falling pairs whose last entry is ratio x first.</summary>
    static void Pairs(double[] raw, int chapter, double first, double ratio, double pairStep)
    {
        var d = Math.Pow(ratio / pairStep, 0.25);
        var start = 10 * (chapter - 1);
        for (var j = 0; j < 5; j++)
        {
            raw[start + 2 * j] = first * Math.Pow(d, j);
            raw[start + 2 * j + 1] = first * Math.Pow(d, j) * pairStep;
        }
    }

    /// <summary>The first entry of every chapter from 6 on: each is the chapter before's last entry times the segment's start factor.</summary>
    static double[] ChapterFirsts()
    {
        var first = new double[Chapters + 1];
        for (var s = 0; s + 1 < chapterStarts.Length; s++)
        {
            var (a, fa) = chapterStarts[s];
            var (b, fb) = chapterStarts[s + 1];
            var lastShare = 1.0;
            for (var c = a; c < b; c++) lastShare *= Ratio(c);
            var startFactor = Math.Pow(fb / fa / lastShare, 1.0 / (b - a));
            first[a] = fa;
            for (var c = a; c < b; c++) first[c + 1] = first[c] * Ratio(c) * startFactor;
        }
        return first;
    }

    static double Ratio(int chapter)
    {
        for (var s = 0; s + 1 < chapterRatios.Length; s++)
        {
            var (a, ra) = chapterRatios[s];
            var (b, rb) = chapterRatios[s + 1];
            if (chapter < a || chapter > b) continue;
            var t = (double)(b - chapter) / (b - a);
            return rb + (ra - rb) * t * t * t;
        }
        throw new ArgumentOutOfRangeException(nameof(chapter));
    }
}
