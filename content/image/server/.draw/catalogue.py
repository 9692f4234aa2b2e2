"""The game's item catalogue: every item with its name, texts, price, effects and picture.

This table is the one source of content/catalogues/*.json; draw.py reads the same rows to draw each
item's pictures. Prices are ours and are set so that a player who never pays reaches every ending:
everything that matters for the story costs Mire, which the cafe pays, and ruby comes from logging
in, weekly missions and accomplishments.
"""
import json, os

HOST = "https://assets.mirelune.invalid"
REG_DATE = 1743465600000
HEROINES = ("01", "02", "03")

# Types and goods, as the catalogue numbers them.
ITEM, GOODS, DRESS, PRESENT, PACKAGE = 1, 2, 3, 4, 5
MIRE, RUBY, REWARD, MONEY, NP = 1, 2, 3, 4, 5

PARAMS = ("literature", "mathAndScience", "art", "strength", "generalKnowledge", "charm", "patience")


def fx(target, lo, hi=None):
    return {"effectTarget": target, "minValue": lo, "maxValue": lo if hi is None else hi}


# (id, name, type, goods, price, effects, short description, long description, art, options)
# Long descriptions fit the item dialogs' four lines of 22 px; short ones the shop cards.
ROWS = []


def item(i, name, type_, goods, price, effects, short, long, art, **opts):
    ROWS.append(dict(id=i, name=name, type=type_, goods=goods, price=price, effects=effects,
                     short=short, long=long, art=art, **opts))


# Money and points, as items the mailbox and rewards hand out.
item(700, "Mire", GOODS, REWARD, 0, [fx("mire", 1)], "The town's money.",
     "Mirelune's coin, with the crescent on one side. The cafe pays it; the whole town takes it.", "mire")
item(701, "Ruby", GOODS, REWARD, 0, [fx("ruby", 1)], "A little red gem for special things.",
     "Spent on costumes, the wardrobe draw and energy. Logging in and weekly missions give it for free.", "ruby")
item(702, "Night points", GOODS, REWARD, 0, [fx("np", 1)], "Earned on the dream board.",
     "Collected on the board game's squares by moonlight. Spend them on dice and lullaby coupons.", "np")
item(703, "Acting power", GOODS, REWARD, 0, [fx("actingPower", 1)], "What a day's plans cost.",
     "Every lesson, shift and outing uses some. It comes back by itself while you rest.", "ap")
item(710, "Small Mire pouch", GOODS, RUBY, 10, [fx("mire", 1000)], "1,000 Mire in a drawstring pouch.",
     "A cotton pouch with 1,000 Mire inside: a cinema ticket and popcorn, or six melon buns.", "pouch1")
item(711, "Mire purse", GOODS, RUBY, 50, [fx("mire", 5500)], "5,500 Mire in a clasp purse.",
     "A clasp purse holding 5,500 Mire, enough for a good dinner at Marlin's with change for the bus.", "pouch2")
item(712, "Mire strongbox", GOODS, RUBY, 100, [fx("mire", 12000)], "12,000 Mire in a little strongbox.",
     "A tin strongbox of 12,000 Mire. The lid has a moon on it and sticks, like every tin in town.", "pouch3")

# Secret books: rare board-game and gacha finds, one per subject.
BOOKS = [
    (190, "literature", "Secret book of literature", "Margins full of somebody's brilliant notes on every poem you'll be asked about."),
    (191, "mathAndScience", "Secret book of science", "Every formula of the three years, with the tricks the teachers never show."),
    (192, "art", "Secret book of art", "Sketches by a Tidehill pupil of 1962, who went on to paint the station clock."),
    (193, "strength", "Secret book of fitness", "The PE teacher's own training plan. Page one says: first, do the stretches."),
    (194, "generalKnowledge", "Secret book of trivia", "Ten thousand facts, including why the Ninety-Nine Steps are a hundred and four."),
    (195, "charm", "Secret book of manners", "How to say thank you, sorry and good morning so that people smile back."),
    (196, "patience", "Secret book of calm", "Short, slow chapters to read in a queue. The last one is a blank page to breathe at."),
]
for i, p, name, long in BOOKS:
    item(i, name, ITEM, REWARD, 0, [fx(p, 60, 90)], "A rare book: lots of experience at once.", long, ("book", p))

# Milk: the seven flavours, each swearing it helps one subject. 300 ml at 200 to 260, 750 ml at 2.2 times.
MILKS = [
    ("literature", "Milk", "#FFFFFF", "Plain and honest. Rosalind drinks it with a novel, and claims it helps."),
    ("mathAndScience", "Strawberry milk", "#F7A1B5", "Otti swears it helps with equations. Otti also swears at equations."),
    ("art", "Chocolate milk", "#9B6A4B", "Brown as a good pencil shading. Art room regulars live on it."),
    ("strength", "Watermelon milk", "#F47A78", "Juno's after-training order. Tastes like the first day of summer."),
    ("generalKnowledge", "Banana milk", "#FFD35C", "Teddy drinks one while writing the Tide, and knows a fact about bananas."),
    ("charm", "Melon milk", "#9ED98B", "Pale green and cheerful. People seem friendlier after one. Possibly you."),
    ("patience", "Coffee milk", "#C69C72", "Slow to drink and slower to finish. The vending machine's one good button."),
]
for n, (p, name, colour, long) in enumerate(MILKS):
    item(200 + n, f"{name} (300 ml)", ITEM, MIRE, 200 + 10 * n, [fx(p, 8, 12)],
         "A carton from Lanternmart.", long, ("milk", p, colour, False), convenience=(0, n))
    item(207 + n, f"{name} (750 ml)", ITEM, MIRE, 440 + 22 * n, [fx(p, 20, 30)],
         "The big bottle: more than twice the good.", long, ("milk", p, colour, True), convenience=(1, n))

# Care: the Lanternmart shelf of small comforts.
CARE = [
    (214, "Throat sweets", "condition", 5, 8, 120, "Honey and lemon, for the choir and the cold.",
     "Rosalind keeps a tin in her bag for the choir. Honey and lemon, wrapped in gold paper.", "sweets"),
    (215, "Chamomile tea", "stress", -6, -6, 150, "Twenty bags of something soothing.",
     "A box of chamomile tea bags. One cup, one window, five quiet minutes.", "tea"),
    (216, "Vitamin jelly", "condition", 10, 15, 300, "A squeezy pouch of get-well-soon.",
     "A squeeze pouch of grape jelly with every vitamin. For exam weeks and rainy Junes.", "jelly"),
    (217, "Sports drink", "condition", 6, 10, 180, "Juno hands these out after laps.",
     "Blue, cold and salty. Juno hands these out after laps, whether you ran or not.", "sports"),
    (218, "Tin Kettle cocoa", "stress", -10, -10, 260, "The best cocoa in town, in a tin.",
     "The Tin Kettle's own cocoa, to make at home. It is never quite as good as theirs.", "cocoa"),
    (219, "Hand warmer", "stress", -5, -5, 100, "Warm in the pocket for hours.",
     "Shake it and it warms up for hours. Handy on the Steps in January.", "warmer"),
]
for n, (i, name, t, lo, hi, price, short, long, art) in enumerate(CARE):
    item(i, name, ITEM, MIRE, price, [fx(t, lo, hi)], short, long, art, convenience=(2, n))

# Acting power and the fresh start.
item(220, "Energy drink", ITEM, RUBY, 10, [fx("actingPower", 30)], "Acting power up by 30 at once.",
     "Lighthouse Lemon, fizzy and far too yellow. Gives back 30 acting power at once.", "drink")
item(221, "Second wind", ITEM, REWARD, 0, [fx("actingPower", 10)], "A short advert for 10 acting power.",
     "Watch a short advert and catch your breath: 10 acting power, a few times a day.", "pinwheel", canMultiUse=0, sellable=0)
item(222, "Endless energy", ITEM, REWARD, 0, [fx("actingPowerInfinite", 1)], "Plans cost no acting power.",
     "Lessons, shifts, outings, calls and messages cost no acting power at all, in this game and in any new one.", "endless", canMultiUse=0, sellable=0)
item(223, "Fresh-start ticket", ITEM, REWARD, 0, [fx("resetGame", 1)], "Begin the three years again.",
     "Starts the three years over from the first Monday of April. Accomplishments are kept.", "reset", canMultiUse=0, sellable=0)

# Study things found on the board: three for each subject, from common to rare.
STUDY = [
    ("literature", [(228, "Library bookmark", "Says QUIET, PLEASE, THANK YOU in somebody's neat hand.", "bookmark"),
                    (229, "Pocket thesaurus", "Small, fat and full of other words for small and fat.", "thesaurus"),
                    (230, "Fountain pen", "Writes like a letter to someone far away, even on a maths sheet.", "pen")]),
    ("mathAndScience", [(231, "Graph paper pad", "Little squares all the way down. Otti finds it calming.", "graph"),
                        (232, "Pocket calculator", "Solar powered, so it only works on the sunny side of the class.", "calc"),
                        (233, "Magnifying glass", "For leaves, stamps, ants and very small print.", "magnifier")]),
    ("art", [(234, "Coloured pencils", "Twelve colours and one stub of the sky-blue everyone wants.", "pencils"),
             (235, "Watercolour tin", "Twelve little pans. The cream one is already nearly gone.", "paints"),
             (236, "Sketchbook", "Thick pages that forgive everything except rain.", "sketchbook")]),
    ("strength", [(237, "Skipping rope", "Juno's warm-up: a hundred skips and then the real warm-up.", "rope"),
                  (238, "Grip trainer", "Squeeze it in lessons. Quietly. The spring creaks.", "grip"),
                  (239, "Kettlebell", "Heavy, round and stubborn. Juno named hers Gerald.", "kettlebell")]),
    ("generalKnowledge", [(240, "The Tidehill Tide", "This week's school paper. Teddy wrote all of it, again.", "newspaper"),
                          (241, "Quiz cards", "A hundred questions on rings. Nobody knows number forty.", "cards"),
                          (242, "Pocket globe", "The whole world fits in a hand. Mirelune is a dot nobody drew.", "globe")]),
    ("charm", [(243, "Pocket comb", "For the wind on Tidehill, which is always against you.", "comb"),
               (244, "Shoe-shine tin", "Polished shoes, said the principal, are a polished person.", "polish"),
               (245, "Book of good jokes", "Three hundred jokes, eleven of them funny. You know which.", "jokes")]),
    ("patience", [(246, "Jigsaw puzzle", "A thousand pieces of the lighthouse, and a great deal of sky.", "jigsaw"),
                  (247, "Fishing float", "Red and white, for waiting at the harbour wall.", "float"),
                  (248, "Bonsai tree", "A tiny pine that grows a millimetre a month if you're kind to it.", "bonsai")]),
]
for p, things in STUDY:
    for tier, (i, name, long, art) in enumerate(things):
        lo, hi = ((6, 10), (12, 18), (20, 30))[tier]
        item(i, name, ITEM, REWARD, 0, [fx(p, lo, hi)], "Found on the dream board.", long, art)
item(249, "Rubber duck", ITEM, REWARD, 0, [fx("stress", -15)], "Squeeze when the day is too much.",
     "It squeaks when squeezed. Somehow that helps more than it should.", "duck")
item(250, "Flask of soup", ITEM, REWARD, 0, [fx("condition", 12, 18)], "Tomato soup, still hot.",
     "Tomato soup in a tartan flask, still hot at the top of Tidehill.", "soup")
item(251, "Lighthouse snow globe", ITEM, REWARD, 0, [fx("stress", -25)], "Shake it and watch the snow.",
     "The lighthouse in a storm of glitter. Watching it settle puts the whole day right.", "snowglobe")
item(252, "Four-leaf clover", ITEM, REWARD, 0, [fx(p, 10) for p in PARAMS], "A little of everything gets better.",
     "Pressed in wax paper. A little experience in all seven subjects at once.", "clover")

# Snacks at Lanternmart: a treat takes the stress off.
SNACKS = [
    (300, "Melon bun", 150, -4, "Crisp on top, soft inside, 150 Mire since forever.", "melonbun"),
    (301, "Doughnut", 180, -5, "Pink icing and sprinkles, one bite short of too many.", "doughnut"),
    (302, "Hot dog", 220, -6, "From the warmer by the till. Mustard in a careful zigzag.", "hotdog"),
    (303, "Spicy rice cakes", 250, -7, "Chewy and fiery red. Juno eats them as a dare and wins.", "ricecakes"),
    (304, "Hamburger", 300, -8, "Tall enough that nobody eats it politely.", "burger"),
]
for n, (i, name, price, stress, long, art) in enumerate(SNACKS):
    item(i, name, ITEM, MIRE, price, [fx("stress", stress)], "A treat that takes the stress off.", long, art,
         convenience=(2, 10 + n))

# Presents: three that each heroine would love, though any of them is glad of one.
PRESENTS = [
    (305, "Camellia hair pin", 900, 20, 35, "A silver pin with a pink enamel camellia. Rosalind would like it, in principle.", "hairpin"),
    (306, "Book of love poems", 1200, 25, 40, "Old poems about moons and letters. Rosalind's favourite kind, with a ribbon marker.", "poetry"),
    (307, "Music box", 2400, 40, 60, "Plays the first bars of a waltz. The sort of small pretty thing Rosalind treasures.", "musicbox"),
    (308, "Plush cat", 1000, 20, 35, "Ginger, round and very like the General. Juno will pretend it's for her brothers.", "plushcat"),
    (309, "Rag-doll kit", 1400, 25, 40, "Felt, wool and button eyes. Juno will sew it into somebody you both know.", "ragdoll"),
    (310, "Box of macarons", 2000, 35, 55, "Twelve pastel macarons from Crescent Row. Juno will share them. Mostly.", "macarons"),
    (311, "Rabbit plush", 1000, 20, 35, "A moon rabbit with long ears and a grumpy face. Otti will say it's fine and keep it.", "rabbit"),
    (312, "Robot kit", 1600, 30, 45, "A little robot to build, with a screwdriver. Otti will have it apart by teatime.", "robot"),
    (313, "Animation art book", 2600, 40, 60, "Sketches and colour scripts from Otti's favourite show. She will not share it.", "artbook"),
]
for n, (i, name, price, lo, hi, long, art) in enumerate(PRESENTS):
    item(i, name, PRESENT, MIRE, price, [fx("feeling", lo, hi)], "A present: her feelings grow.", long, art,
         convenience=(3, n))

# Rune materials.
item(408, "Reinforcing stone", ITEM, MIRE, 1500, [fx("reinforcingStone", 1)], "Needed to strengthen a rune.",
     "A grey-blue stone from the shingle under the lighthouse. Runes take them in to grow stronger.", "stone")
item(409, "Adjuvant", ITEM, MIRE, 3000, [fx("adjuvant", 1)], "Raises a rune's chance of success.",
     "A drop of moon-dew in a stoppered vial. Add one to a rune's strengthening and it holds steadier.", "adjuvant")

# Costumes: fourteen outfits for each heroine, pictured on a hanger.
COSTUMES = [
    (0, "winter_school_01", "Winter uniform", "The navy blazer with the crescent crest, over the check skirt."),
    (1, "summer_school_01", "Summer uniform", "Short sleeves, the sky-blue ribbon, and no cardigan at last."),
    (2, "summer_school_02", "Spring uniform", "Cream blouse, navy sweater vest and the check skirt to the knee."),
    (3, "winter_school_02", "Duffel-coat uniform", "The uniform under the navy duffel coat, toggles done up against the wind."),
    (4, "summer_02", "PE kit", "Sky-blue crested T-shirt and navy track trousers, for Sports Day."),
    (5, "winter_01", "Winter coat", None),
    (6, "summer_01", "Summer clothes", None),
    (7, "yukata_01", "Yukata", None),
    (8, "clubsuit_01", "Club kit", None),
]
OWN = {  # (heroine, costume): (name, description) where each heroine's differs
    ("01", "winter_01"): ("Duffel coat and bobble hat", "A cream duffel coat and a pink bobble hat, buttoned exactly to regulation."),
    ("02", "winter_01"): ("Padded jacket", "A violet padded jacket and a hat with cat ears. Warm enough to run in."),
    ("03", "winter_01"): ("Enormous scarf", "A long coat and a scarf so big that Otti disappears into it by stages."),
    ("01", "summer_01"): ("Summer blouse and skirt", "A light blouse with a coral bow and a long pleated skirt for July."),
    ("02", "summer_01"): ("T-shirt and cargo shorts", "A violet T-shirt and knee-length cargo shorts, pockets full of plasters."),
    ("03", "summer_01"): ("Big T-shirt", "An oversized rabbit T-shirt over a long skirt. Socks, even in August."),
    ("01", "yukata_01"): ("Camellia yukata", "White cotton with pink camellias and a coral obi, for the Lantern Festival."),
    ("02", "yukata_01"): ("Cat yukata", "Indigo with little white cats, worn as if she might need to run."),
    ("03", "yukata_01"): ("Moon yukata", "Amber with tiny moons. Trainers underneath, where nobody can see."),
    ("01", "clubsuit_01"): ("Choir concert dress", "The choir's navy concert dress with a white collar, pressed the night before."),
    ("02", "clubsuit_01"): ("Taekwondo dobok", "A white dobok and black belt, with her name on the lapel."),
    ("03", "clubsuit_01"): ("Computer Club lab coat", "A lab coat with a pen in every pocket and a rabbit badge."),
    ("01", "winter_02"): ("Christmas market knit", "A cream cable-knit jumper, a tartan skirt and mittens on a string."),
    ("02", "winter_02"): ("Sledging jumper", "A thick violet jumper with a snowflake band, for the day the Hill closes."),
    ("03", "winter_02"): ("Snow-day cardigan", "A caramel cardigan over a roll-neck, buttoned wrong on purpose."),
    ("01", "spring_01"): ("Coral cardigan", "A coral cardigan and a long pleated skirt: neat, old-fashioned and her."),
    ("02", "spring_01"): ("Violet hoodie", "A violet hoodie and cargo trousers, high-tops laced for sprinting."),
    ("03", "spring_01"): ("Rabbit-ear hoodie", "A huge hoodie with rabbit ears on the hood, over a long skirt."),
    ("01", "autumn_01"): ("Autumn pinafore", "A rust pinafore over a cream blouse, with a leaf brooch."),
    ("02", "autumn_01"): ("Team jacket", "A violet and cream team jacket with a big K on the back."),
    ("03", "autumn_01"): ("Checked skirt and cardigan", "A caramel cardigan, a checked skirt and thick socks."),
}
SHARED = {
    "winter_02": None, "spring_01": None, "autumn_01": None,
    "cafe_01": ("Cafe Halfmoon uniform", "Cream blouse with a high collar, the long navy apron and a ribbon at the throat."),
    "tracksuit_01": ("Tracksuit", "Navy with cream stripes down the arms. Warm, roomy and a little too long."),
}
HEROINE_NAMES = {"01": "Rosalind", "02": "Juno", "03": "Otti"}


def costume_rows():
    """Items 100 to 141, three to a costume, one for each heroine."""
    rows = []
    for h, base in zip(HEROINES, (100, 109, 118)):
        for offset, cid, name, desc in COSTUMES:
            rows.append((base + offset, h, cid, name, desc))
    for first, cid in ((127, "winter_02"), (130, "spring_01"), (131, "autumn_01"), (136, "cafe_01"), (139, "tracksuit_01")):
        for n, h in enumerate(HEROINES):
            step = 2 if cid in ("spring_01", "autumn_01") else 1
            rows.append((first + n * step, h, cid, None, None))
    out = []
    for i, h, cid, name, desc in sorted(rows):
        if (h, cid) in OWN:
            name, desc = OWN[(h, cid)]
        elif SHARED.get(cid):
            name, desc = SHARED[cid]
        out.append((i, h, cid, name, desc))
    return out


# Costumes a heroine's wardrobe sells for ruby; the others come from the wardrobe draw, the board's
# statue or are owned from the start.
COSTUME_PRICES = {107: 350, 116: 350, 125: 350, 136: 300, 137: 300, 138: 300, 139: 250, 140: 250, 141: 250}
# "Rosalind's tracksuit", but "Rosalind's PE kit": a name that opens on capitals keeps them.
for i, h, cid, name, desc in costume_rows():
    who = HEROINE_NAMES[h]
    price = COSTUME_PRICES.get(i)
    item(i, name, DRESS, RUBY if price else REWARD, price or 0, [],
         f"{who}'s {name if name[1:2].isupper() else name[0].lower() + name[1:]}.", desc, ("dress", cid, h), character=h, canMultiUse=0, sellable=0)

# Packages of the currency shop. Contents agree with the server's shop table, which mails them.
PACKAGES = [
    (500, "15-day ruby package", MONEY, 5, [(701, 300, 0), (701, 50, 15)], "300 ruby now, 50 a day for 15 days.",
     "300 ruby at once, then 50 ruby in the mailbox every day for 15 days.", "pack15ruby"),
    (501, "15-day Mire package", MONEY, 5, [(700, 3000, 0), (700, 1000, 15), (408, 1, 15)], "3,000 Mire now, more every day.",
     "3,000 Mire at once, then 1,000 Mire and a reinforcing stone every day for 15 days.", "pack15mire"),
    (502, "Lantern Festival set", RUBY, 900, [(107, 1, 0), (116, 1, 0), (125, 1, 0)], "All three festival yukata.",
     "Rosalind's camellias, Juno's cats and Otti's moons: all three yukata for the Lantern Festival.", ("yukatapack", "all")),
    (503, "Rosalind's yukata", RUBY, 350, [(107, 1, 0)], "White with pink camellias.",
     "Rosalind's white yukata with pink camellias and a coral obi, wrapped in festival paper.", ("yukatapack", "01")),
    (504, "Juno's yukata", RUBY, 350, [(116, 1, 0)], "Indigo with white cats.",
     "Juno's indigo yukata with little white cats, wrapped in festival paper.", ("yukatapack", "02")),
    (505, "Otti's yukata", RUBY, 350, [(125, 1, 0)], "Amber with tiny moons.",
     "Otti's amber yukata with tiny moons, wrapped in festival paper. Trainers not included.", ("yukatapack", "03")),
    (510, "Handful of ruby", MONEY, 1, [(701, 60, 0)], "60 ruby.", "60 ruby, straight to the mailbox.", ("rubypack", 1)),
    (511, "Pouch of ruby", MONEY, 5, [(701, 330, 0)], "330 ruby.", "330 ruby in a velvet pouch, straight to the mailbox.", ("rubypack", 2)),
    (512, "Bag of ruby", MONEY, 10, [(701, 700, 0)], "700 ruby.", "700 ruby in a drawstring bag, straight to the mailbox.", ("rubypack", 3)),
    (513, "Chest of ruby", MONEY, 30, [(701, 2200, 0)], "2,200 ruby.", "2,200 ruby in a little treasure chest, straight to the mailbox.", ("rubypack", 4)),
    (530, "Lucky dice", RUBY, 20, [], "Rolls your number 10% more often.",
     "A sky-blue die for the dream board. Your chosen number comes up 10% more often, for good.", ("dice", 1)),
    (531, "Golden dice", RUBY, 40, [], "Rolls your number 20% more often.",
     "A gold die for the dream board. Your chosen number comes up 20% more often, for good.", ("dice", 2)),
    (533, "Rosalind's cafe uniform", RUBY, 300, [(136, 1, 0)], "Apron, collar and ribbon.",
     "The Cafe Halfmoon uniform in Rosalind's size, ribbon already tied perfectly.", ("cafepack", "01")),
    (534, "Juno's cafe uniform", RUBY, 300, [(137, 1, 0)], "Apron, collar and ribbon.",
     "The Cafe Halfmoon uniform in Juno's size. It terrifies her. She looks great.", ("cafepack", "02")),
    (535, "Otti's cafe uniform", RUBY, 300, [(138, 1, 0)], "Apron, collar and ribbon.",
     "The Cafe Halfmoon uniform in Otti's size, apron pocket big enough for a cable.", ("cafepack", "03")),
    (536, "Cafe uniform set", RUBY, 800, [(136, 1, 0), (137, 1, 0), (138, 1, 0)], "All three cafe uniforms.",
     "All three Cafe Halfmoon uniforms, so the whole shift matches.", ("cafepack", "all")),
    # Unlimited acting power, once bought, lasts for good and carries into a new game, so it is one
    # offer, sold once. The second set is no longer sold; its row stays so that a bag holding it reads.
    (537, "Endless energy", RUBY, 600, [(222, 1, 0)], "Plans never cost acting power again.",
     "From now on lessons, shifts, outings, calls and messages cost no acting power, in this game and any new one.",
     ("endlesspack", "\u221e")),
    (538, "Endless energy (retired set)", RUBY, 600, [(222, 1, 0)], "Plans never cost acting power again.",
     "No longer sold: the same endless energy as the single offer.", ("endlesspack", "\u221e")),
]
for i, name, goods, price, rewards, short, long, art in PACKAGES:
    item(i, name, PACKAGE, goods, price, [], short, long, art,
         rewards=[{"itemId": r, "count": c, "duration": d} for r, c, d in rewards], canMultiUse=0, sellable=0)
# The dice are used on the board, one at a time.
for r in ROWS:
    if r["id"] in (530, 531):
        r["type"] = ITEM

item(600, "Lullaby coupon", ITEM, NP, 100, [], "One good-night call.",
     "Good for one good-night video call, with a lullaby hummed down the line.", "coupon")

# Runes: eight lasting upgrades, bought with Mire and strengthened with stones.
RUNES = [
    (1001, "Rune of the Record Book", "Experience in every subject (%)", "Cheaper rune strengthening (%)", 20000, "record"),
    (1002, "Rune of the Laurel Quill", "Literature experience (%)", "Board attack damage (%)", 6000, "quill"),
    (1003, "Rune of the Flask", "Maths and science experience (%)", "Board attack damage (%)", 6000, "flask"),
    (1004, "Rune of the Painter", "Art experience (%)", "Board attack damage (%)", 6000, "brush"),
    (1005, "Rune of the Torch", "Strength experience (%)", "Faster acting power (seconds)", 6000, "torch"),
    (1006, "Rune of the Quiz Bell", "General knowledge experience (%)", "Faster acting power (seconds)", 6000, "bell"),
    (1007, "Rune of the Needle", "Charm experience (%)", "Faster acting power (seconds)", 6000, "needle"),
    (1008, "Rune of the Hourglass", "Patience experience (%)", "Cheaper Mire on the date map (%)", 6000, "hourglass"),
]


def rune_json(i, name, first, second, price, art):
    n = i - 1000
    second_values = {1001: [0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12], 1005: [0, 4, 6, 8, 10, 12, 14, 16, 18, 20, 24]}
    seconds = second_values.get(i, second_values[1005] if i in (1006, 1007) else [0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12])
    firsts = [2, 3, 4, 5, 6, 7, 8, 10, 12, 14, 16] if i != 1001 else [1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 8]
    return {
        "itemId": i, "name": name, "purchasePrice": price,
        "imageSmallUrl": f"{HOST}/rune/102x102/rune_{n:02}.png",
        "imageLargeUrl": f"{HOST}/rune/160x160/rune_{n:02}.png",
        "intensionRate": [100, 95, 90, 80, 70, 60, 50, 45, 40, 35],
        "intensionRateUsingAdjuvan": [100, 100, 100, 100, 90, 80, 70, 65, 60, 55],
        "intensionPrice": [1000, 1500, 2000, 3000, 4000, 5000, 6500, 8000, 10000, 12000],
        "intensionStoneCount": [1, 1, 1, 2, 2, 2, 3, 3, 4, 5],
        "effectInfos": [
            {"effectId": i * 10 + 1, "description": first, "value": firsts},
            {"effectId": i * 10 + 2, "description": second, "value": seconds},
        ],
    }


def folder(r):
    return "clothes" if r["type"] == DRESS else "items"


def item_json(r):
    f = folder(r)
    sold = r.get("convenience") is not None or r["id"] in SHOP_IDS or r["id"] == 600
    effects = r["effects"]
    return {
        "itemId": r["id"], "name": r["name"], "type": r["type"], "purchasableGoodsType": r["goods"], "price": r["price"],
        "imageSmallUrl": f"{HOST}/{f}/small/{r['id']}.png",
        "imageLargeUrl": f"{HOST}/{f}/large/{r['id']}.png",
        "imageFullUrl": f"{HOST}/{f}/full/{r['id']}.png" if r["type"] == DRESS else "",
        "descriptionShort": r["short"], "descriptionLong": r["long"],
        "buyable": 1 if sold else 0, "regDate": REG_DATE,
        "effectInfo": effects, "rewardInfo": r.get("rewards", []),
        "canMultiUse": r.get("canMultiUse", 1 if r["type"] == ITEM else 0),
        "sellable": r.get("sellable", 1 if r["type"] in (ITEM, PRESENT) else 0),
        "characterId": r.get("character", ""),
        "platform": {"ios": {"price": r["price"]}, "aos": {"price": r["price"]}},
    }


# Offers of the server's currency shop (its own table decides the order and contents).
SHOP_IDS = {500, 501, 502, 503, 504, 505, 533, 534, 535, 536, 537, 710, 711, 712, 408, 409, 530, 531, 220,
            510, 511, 512, 513}

# The seven login days, as the server mails them.
DAILY = [(700, 500), (408, 1), (701, 10), (700, 1000), (220, 1), (409, 1), (701, 30)]

ACHIEVEMENTS = [
    (0, "Rosalind", [(0, "Up the Hill with Rosalind", "Walk to school with Rosalind {0} times", [3, 10, 30, 60]),
                     (1, "Down the Steps with Rosalind", "Walk home with Rosalind {0} times", [3, 10, 30, 60]),
                     (2, "Lunch with the class rep", "Have lunch with Rosalind {0} times", [3, 10, 25, 50]),
                     (3, "Off the timetable", "Bump into Rosalind on a walk in town {0} times", [1, 5, 15, 30])]),
    (1, "Juno", [(10, "Warm-up on the Hill", "Walk to school with Juno {0} times", [3, 10, 30, 60]),
                 (11, "Race you down", "Walk home with Juno {0} times", [3, 10, 30, 60]),
                 (12, "Second helpings", "Have lunch with Juno {0} times", [3, 10, 25, 50]),
                 (13, "On Juno's team", "Bump into Juno on a walk in town {0} times", [1, 5, 15, 30])]),
    (2, "Otti", [(20, "Headphones off", "Walk to school with Otti {0} times", [3, 10, 30, 60]),
                 (21, "The long way round", "Walk home with Otti {0} times", [3, 10, 30, 60]),
                 (22, "Lunch in the computer room", "Have lunch with Otti {0} times", [3, 10, 25, 50]),
                 (23, "Member number two", "Bump into Otti on a walk in town {0} times", [1, 5, 15, 30])]),
    (10, "School and work", [(100, "Delivery round", "Work {0} delivery shifts", [5, 20, 50, 100]),
                             (101, "Behind the counter", "Work {0} shop shifts", [5, 20, 50, 100]),
                             (102, "Wardrobe regular", "Draw from the wardrobe {0} times in one go", [1, 5, 20, 50]),
                             (103, "A short break", "Watch {0} short adverts to the end", [5, 20, 60, 150]),
                             (104, "Mission accomplished", "Collect {0} weekly mission rewards", [5, 20, 60, 120]),
                             (105, "Spring clean", "Sell {0} items", [10, 50, 150, 400]),
                             (106, "Cafe Halfmoon regular", "Work {0} shifts at the cafe", [5, 20, 50, 100])]),
    (20, "The dream board", [(200, "One die at a time", "Throw one die {0} times on the board", [10, 50, 150, 400]),
                             (201, "Double or nothing", "Throw two dice {0} times on the board", [10, 50, 150, 400]),
                             (202, "Treasure hunter", "Pick up {0} drop boxes on the board", [5, 25, 80, 200]),
                             (203, "Sharp eyes", "Win the shuffle game {0} times", [1, 5, 20, 50]),
                             (204, "Counting sheep", "Win the counting game {0} times", [1, 5, 20, 50]),
                             (205, "Hungry for more", "Reach a combo of 10 in the eating game {0} times", [1, 5, 20, 50]),
                             (206, "Round the moon", "Complete {0} laps of the board", [1, 10, 30, 80])]),
    (30, "Phone and plans", [(300, "Ask nicely", "Suggest {0} dates", [1, 10, 30, 80]),
                             (301, "Good at keeping in touch", "Send {0} messages", [10, 50, 150, 400])]),
]
# Rewards per rung: Mire, then ruby, then night points, then ruby again; each rung pays more.
LADDER = [(700, 1000), (701, 10), (702, 200), (701, 30)]


def achievements_json():
    groups = []
    phase_id = 1
    for type_id, type_name, items in ACHIEVEMENTS:
        rows = []
        for i, title, desc, goals in items:
            phases = []
            for rung, goal in enumerate(goals):
                reward, count = LADDER[rung]
                phases.append({"goalCount": goal, "itemId": reward, "itemCount": count, "id": phase_id, "point": 10 * (rung + 1)})
                phase_id += 1
            rows.append({"id": i, "title": title, "description": desc, "phaseItems": phases})
        groups.append({"typeId": type_id, "typeName": type_name, "items": rows})
    return groups


GACHA_CATEGORIES = [
    ("Club kit", [108, 117, 126], True),
    ("Snow day", [127, 128, 129], True),
    ("Sports Day", [104, 113, 122], False),
    ("Tracksuits", [139, 140, 141], False),
]
# Item prizes; the first row is never shown and must have rate 0. Costume rows are percentages, item
# rows fractions, and together they add up to one.
GACHA_ITEMS = [
    (700, 100, 1, 0), (700, 1000, 1, 0.31), (700, 3000, 2, 0.08), (408, 1, 1, 0.14), (409, 1, 2, 0.06),
    (220, 1, 1, 0.06), (600, 1, 2, 0.04), (207, 1, 1, 0.02), (210, 1, 1, 0.02), (212, 1, 1, 0.02),
] + [(190 + n, 1, 3, 0.01) for n in range(7)]
COSTUME_RATE = 1.5


def gacha_json():
    costumes = []
    for category, ids, new in GACHA_CATEGORIES:
        for i in ids:
            costumes.append({"itemId": i, "category": category, "_isNew": new, "isPaid": False, "count": 1,
                             "rate": COSTUME_RATE, "grade": 3})
    items = [{"itemId": i, "count": c, "rate": r, "grade": g} for i, c, g, r in GACHA_ITEMS]
    total = sum(c["rate"] / 100 for c in costumes) + sum(r["rate"] for r in items)
    assert abs(total - 1) < 1e-9, total
    return {
        "created": "2025-04-01 00:00:00", "eventId": 1, "isEvent": True, "eventSpecial": "",
        "title": "The statue's wardrobe",
        "description": "Club kit, snow days and Sports Day: twelve outfits to find",
        "warning": "An outfit you already have turns into 3,000 Mire.",
        "imageUrl": "",
        "prices": [{"price": 600, "count": 10}, {"price": 60, "count": 1}],
        "itemTable": items, "costumeTable": costumes,
        "costumeCategory": [c for c, _, _ in GACHA_CATEGORIES],
        "eventStatus": "open",
    }


def all_items_json():
    dress = {h: [r["id"] for r in ROWS if r["type"] == DRESS and r.get("character") == h] for h in HEROINES}
    conv = sorted((r["convenience"][0], r["convenience"][1], r["id"]) for r in ROWS if r.get("convenience"))
    return {
        "dress-items": dress,
        "convenience-items": [{"itemId": i, "category": c, "sortIndex": s} for c, s, i in conv],
        "present-items": [r["id"] for r in ROWS if r["type"] == PRESENT],
        "daily-reward": [{"itemId": i, "count": c, "sortIndex": d} for d, (i, c) in enumerate(DAILY)],
        "recovery-items": [220, 221, 222],
        "rune-items": [rune_json(*r) for r in RUNES],
    }


def check():
    ids = [r["id"] for r in ROWS]
    assert len(ids) == len(set(ids)), "an id is given twice"
    for r in ROWS:
        assert len(r["long"]) <= 110, (r["id"], len(r["long"]))
        assert len(r["short"]) <= 60, (r["id"], len(r["short"]))
        assert len(r["name"]) <= 28, (r["id"], r["name"])
    known = set(ids)
    for r in ROWS:
        for reward in r.get("rewards", []):
            assert reward["itemId"] in known, (r["id"], reward)


def write(folder_):
    check()
    os.makedirs(folder_, exist_ok=True)
    files = {
        "items.json": [item_json(r) for r in sorted(ROWS, key=lambda r: r["id"])],
        "all-items.json": all_items_json(),
        "achievements.json": achievements_json(),
        "gacha-event.json": gacha_json(),
    }
    for name, value in files.items():
        with open(os.path.join(folder_, name), "w") as f:
            f.write(json.dumps(value, indent=1, ensure_ascii=False) + "\n")


if __name__ == "__main__":
    here = os.path.dirname(os.path.abspath(__file__))
    write(os.path.join(here, "..", "..", "..", "catalogues"))
