namespace Mirelune.Engine.Puppets;

/// <summary>The structural half of a rig under construction: parameters, groups and the part tree.</summary>
internal sealed record RigParts(string Name, PuppetParameter[] Parameters, string[] Groups, PuppetPart[] Parts, int[] DrawOrder);

/// <summary>The automatic behaviour of a rig: parallax, hit areas, springs, look-at, blink, breath, mouth.</summary>
internal sealed record RigRules(int ParallaxX, int ParallaxY, float ParallaxPixelsPerDegree, PuppetHitArea[] HitAreas, SpringRule[] Springs, LookRule[] Look, int[] Blink, int Breath, int Mouth);

/// <summary>What a rig plays and wears: costumes, motions, expressions.</summary>
internal sealed record RigClips(PuppetCostume[] Costumes, PuppetMotion[] Motions, PuppetExpression[] Expressions, string MotionsJson);
