"""Writes morninggreeting.xml and eveninggreeting.xml from the hand-written pools below.

The greeting keys run into the hundreds (weather, weekday or holiday, season, plain or sincere, the
player's message or her answer), so each key draws its alternatives ("|") from these pools in turn.
Run `python3 greetings.py` here after editing a pool.
"""
import os
from xml.sax.saxutils import quoteattr

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..')
HEROINES = ('01', '02', '03')

# ------------------------------------------------------------------ the player's side
PLAYER = {
    'clear': ['Good morning! Lovely day out there.', 'Morning! The sea is all sparkly today.', 'Morning! Did you sleep OK?',
              'Good morning! See you at school.', 'Morning! Sun is out, no excuses today.'],
    'rainy': ['Morning! Don\'t forget your umbrella.', 'Good morning. It\'s pouring out here!', 'Morning! Rain boots day, I think.'],
    'snowy': ['Morning! Have you looked outside? Snow!', 'Good morning! Wrap up warm, it\'s snowing.', 'Morning! The whole road is white.'],
    'cloudy': ['Morning! Grey skies, but we\'ll manage.', 'Good morning! Cloudy, but no rain yet.', 'Morning! Bring a jacket, it\'s grey out.'],
    'weekend': ['Morning! No school today!', 'Good morning! Any plans for the day off?', 'Morning! Sleeping in, or up already?'],
    'evening': ['Good night! Sleep well.', 'Night! See you tomorrow.', 'Good night! Don\'t stay up too late.', 'Night night! Today was a good one.'],
    'spring': ['Good night! The cherry trees on the Hill are nearly out.'], 'summer': ['Good night! It\'s still so warm out.'],
    'fall': ['Good night! The nights are getting chilly.'], 'winter': ['Good night! Stay warm under the blankets.'],
}
PLAYER_SINCERE = {
    '01': ['Good morning, Rosalind. I hope today goes exactly to plan for you.', 'Morning, Rosalind. I was thinking about that book you lent me. Thank you.',
           'Good morning. Good luck with choir today. I know you\'ll be great.'],
    '02': ['Morning, Juno. Good luck at training today. I\'ll be cheering.', 'Good morning! Thanks for the cookies yesterday. They were amazing.',
           'Morning, Juno. Don\'t push yourself too hard today, OK?'],
    '03': ['Good morning, Otti. I hope the new episode is as good as you said.', 'Morning, Otti. Thanks for helping me with the computer. You\'re a genius.',
           'Good morning. Save me the chair in the computer room?'],
}
PLAYER_SINCERE_NIGHT = {
    '01': ['Good night, Rosalind. Talking to you today was the best part of it.', 'Good night. I hope you wrote a good page tonight.'],
    '02': ['Good night, Juno. You were amazing today. Rest up.', 'Good night. Thanks for looking out for me today.'],
    '03': ['Good night, Otti. Thanks for today. I mean it.', 'Good night. Don\'t stay up too late with the episode!'],
}

# ------------------------------------------------------------------ her answers
HER = {
    '01': {
        'clear': ['Good morning. A clear sky, and I\'ve already ironed my armband. A promising start.', 'Good morning. I slept well, thank you. Seven hours, precisely.',
                  'Morning. Frankly, the weather is cooperating for once. Don\'t be late.', 'Good morning. The clock tower is still four minutes fast. Plan accordingly.',
                  'Good morning! I\'m in the window seat with tea. One chapter before the bus.'],
        'rainy': ['Good morning. I have two umbrellas in my bag. In principle, one is for emergencies.', 'Morning. The rain is terribly romantic in books and terribly wet in real life.',
                  'Good morning. Puddles on Bell Street. Regrettably, my shoes noticed first.'],
        'snowy': ['Good morning! Snow! I\'m not excited. I\'m simply typing quickly.', 'Morning. Wrap up warm. That is not advice, that is a class rep\'s instruction.',
                  'Good morning. The garden is white and the clocks are ticking very quietly.'],
        'cloudy': ['Good morning. Grey skies are good for reading, at least.', 'Morning. Cloudy, with a sixty percent chance of me bringing an umbrella anyway.',
                   'Good morning. Nothing dramatic in the sky today. I approve.'],
        'weekend': ['Good morning. No school, but I\'m up at seven. Habit, not virtue.', 'Morning! Scales at eleven, then a chapter. A perfectly planned day off.',
                    'Good morning. I\'m sorting my hair pins. Don\'t ask by what.'],
        'late': ['Oh! I only just saw your message from this morning. Good morning, belatedly. And good evening.',
                 'I\'m sorry, I missed this. I was at choir. A very late good morning to you.', 'Regrettably, I read this eleven hours late. Good morning, in retrospect.'],
        'evening': ['Good night. Lights out means lights out.', 'Good night. I\'ll finish this page, then sleep. In that order.',
                    'Sleep well. Tomorrow\'s timetable is in your bag, I hope.', 'Good night. Thank you for writing. It was a nice way to end the day.'],
        'spring': ['The cherry tree by the art room is nearly out. I\'ve counted the buds. Good night.'],
        'summer': ['It\'s too warm to sleep, so I\'m reading by the open window. Good night.'],
        'fall': ['I\'ve made tea and found my cardigan. Autumn is a reading season. Good night.'],
        'winter': ['I have a hot water bottle and a novel. Everything is in order. Good night.'],
        'warm': ['...Thank you. That was kind of you to write. Truly.', 'I\'ve read that twice. In principle, once would have been enough.',
                 'Frankly, that made my morning. Don\'t tell anyone I said so.', 'You do choose your words well. I noticed.'],
        'warm_night': ['I\'m going to sleep with that message in mind. Good night.', 'That was a lovely thing to say. I\'m keeping it. Good night.'],
    },
    '02': {
        'clear': ['MORNING! Already ran to the harbour and back. Your turn.', 'Morning!! Sun\'s out. Perfect day for PE. Don\'t groan.',
                  'Morning! Made pancakes for the boys. Saved you zero. Sorry.', 'Morning! Up! Up! The bus waits for nobody.', 'MORNING. I\'m stretching. You should be too.'],
        'rainy': ['Morning! Raining. Training\'s inside. Push-ups on the hall floor.', 'Rain! My brothers are jumping in puddles. I am NOT. ...OK, once.',
                  'Morning. Wet. My hair is a disaster. Don\'t look at me today.'],
        'snowy': ['SNOW!!! Snowball fight at the gate. I\'ll be waiting. Ha!', 'Morning! Snow! The boys built a snow cat. It\'s better than mine.',
                  'Morning! It\'s freezing. Wear gloves. Two pairs. Trust me.'],
        'cloudy': ['Morning! Grey. Good. Running\'s easier without the sun.', 'Cloudy. Whatever. I\'m still going to beat you to the gate.',
                   'Morning! Gloomy out. Eat a big breakfast. That fixes it.'],
        'weekend': ['Morning! Day off! Already did my reps. And baked. Don\'t ask what.', 'MORNING. Boys woke me at six. I\'m up. I\'m awake. I\'m fine.',
                    'Morning! Weekend! I\'m making a huge lunch. Like, HUGE.'],
        'late': ['Oops, just saw this! Morning! Also, evening. Both!', 'Sorry, was at the dojang all day. GOOD MORNING. Late, but loud.',
                 'Ha, this morning feels like a week ago. Morning anyway!'],
        'evening': ['Night! Sleep properly, that\'s an order.', 'Night night! Stretching, then bed. Don\'t stay up.',
                    'Good night! Tomorrow we train. Well, I train. You watch.', 'Night! The boys are finally asleep. Victory.'],
        'spring': ['Spring! Everything smells of flowers and my brothers\' muddy socks. Night!'],
        'summer': ['Too hot to sleep! I\'m eating an ice lolly in front of the fan. Night!'],
        'fall': ['It\'s chilly! Made soup for everyone. There\'s loads left. Night!'],
        'winter': ['FREEZING. Three blankets and a cat. Not my cat. The neighbour\'s. Night!'],
        'warm': ['...OK that\'s really nice. Stop it. I\'m smiling at my phone like an idiot.', 'Thanks. Seriously. Here, have a virtual cookie. It\'s a good one.',
                 'You\'re kind of great, you know that? Don\'t let it go to your head.', 'OK. I read that three times. That\'s all. Moving on!'],
        'warm_night': ['That\'s the best thing anyone said to me all day. Night!', 'OK, now I can\'t sleep because I\'m grinning. Thanks a lot. Night!'],
    },
    '03': {
        'clear': ['morning. clear sky. 94% chance of a good day.', 'good morning. the sea is doing the sparkly thing again.',
                  'morning. i slept 6.5 hours. that\'s a personal best this week.', 'good morning. bus in 12 minutes. i\'ve calculated it.', 'morning. the sun is very bright. headphones on.'],
        'rainy': ['morning. rain. good for thinking. bad for socks.', 'good morning. rain on the window sounds like static. i like it.',
                  'morning. i have an umbrella this time. i learnt.'],
        'snowy': ['morning. snow. every flake is a hexagon. i checked one.', 'good morning. it snowed. the quiet is nice.',
                  'morning. snow day? no. school is open. disappointing.'],
        'cloudy': ['morning. overcast. perfect monitor lighting.', 'good morning. grey sky, grey mood, nice tea.',
                   'morning. clouds at about 800 metres. probably. hi.'],
        'weekend': ['morning. day off. i\'m watching episode 7 again. for research.', 'good morning. it\'s 11. that counts as morning on saturdays.',
                    'morning. i\'m taking the old laptop apart. it\'s going well. mostly.'],
        'late': ['oh. i only just saw this. good morning, 9 hours late.', 'sorry. phone was in my bag all day. good morning. (retroactively.)',
                 'i read this now. morning. and also evening. hello.'],
        'evening': ['good night. (that was out loud.)', 'night. i\'m going to sleep. probably. after one episode.',
                    'good night. charge your phone.', 'night. thanks for the message. it was a good one.'],
        'spring': ['spring. my window is open and the air smells green. night.'],
        'summer': ['it\'s still 26 degrees. i\'m lying on the floor. it\'s cooler there. night.'],
        'fall': ['autumn. leaves on the computer room window. very cinematic. night.'],
        'winter': ['i\'m under two blankets with the laptop. it\'s warm. night.'],
        'warm': ['...oh. thank you. i\'m going to read that again.', 'i was going to reply with a joke but that was really nice so. thank you.',
                 'you\'re good at messages. better than me, and i\'m very good at messages.', 'saving that one. in a folder. don\'t look at the other folders.'],
        'warm_night': ['i wrote three replies and deleted them. this is the fourth. good night. really.', 'that was nice. i\'m going to sleep happy. —O.'],
    },
}


def pick(pool, n, k=2):
    """k alternatives of the pool, taken in turn from variant n."""
    return '|'.join(pool[(n + j) % len(pool)] for j in range(min(k, len(pool))))


def msg(target, text, then=False):
    more = ' parseNext="true"' if then else ''
    return f'    <script action="message" targetId="{target}" message={quoteattr(text)}{more} />'


def send(hid, pool, n, sincere, night=False):
    if sincere:
        text = pick((PLAYER_SINCERE_NIGHT if night else PLAYER_SINCERE)[hid], n)
    else:
        text = pick(pool, n, 3)
    # The greeting goes off as it is shown: her answer is on its way while the player reads it.
    return [msg('04', text, then=True), '    <script action="message_send" targetId="heroineId" />']


def receive(hid, pool, n, sincere, night=False):
    lines = [msg('heroineId', pick(pool, n))]
    if sincere:
        lines.append(msg('heroineId', pick(HER[hid]['warm_night' if night else 'warm'], n)))
    return lines


def key(name, lines):
    return f'  <key id="{name}">\n' + '\n'.join(lines) + '\n  </key>'


def greetings(prefix_of, variants, player_pool, her_pool, night=False):
    """Every send and receive key, plain and sincere, of one weather or season."""
    out = []
    for hid in HEROINES:
        for n in variants:
            base = prefix_of(hid, n)
            for sincere in (False, True):
                tail = '_sincerely' if sincere else ''
                out.append(key(f'{base}_send{tail}', send(hid, PLAYER[player_pool], n, sincere, night)))
                out.append(key(f'{base}_receive{tail}', receive(hid, HER[hid][her_pool], n, sincere, night)))
    return out


def write(name, comment, keys):
    with open(os.path.join(OUT, name), 'w') as f:
        f.write('<?xml version="1.0" encoding="utf-8"?>\n')
        f.write(f'<!-- {comment} Written by .write/greetings.py from its pools. -->\n<scenario>\n')
        f.write('\n'.join(keys) + '\n</scenario>\n')


morning = []
morning += greetings(lambda h, n: f'morning_{h}_{n}', range(10), 'clear', 'clear')
for weather in ('rainy', 'snowy', 'cloudy'):
    morning += greetings(lambda h, n, w=weather: f'morning_{w}_{h}_{n}', range(5), weather, weather)
morning += greetings(lambda h, n: f'morning_weekend_{h}_{n}', range(3), 'weekend', 'weekend')
morning += greetings(lambda h, n: f'morning_weekend_rainy_{h}_{n}', range(3), 'rainy', 'rainy')
morning += greetings(lambda h, n: f'morning_weekend_snowy_{h}_{n}', range(5), 'snowy', 'snowy')
# A cloudy holiday has one greeting that every heroine shares, so her own answer comes from her pool by the reader's target.
for sincere in (False, True):
    tail = '_sincerely' if sincere else ''
    morning.append(key(f'morning_weekend_send{tail}', [msg('04', 'Morning! Grey skies, but it\'s a day off.|Good morning! Cloudy holiday, perfect for doing nothing.', then=True),
                                                       '    <script action="message_send" targetId="heroineId" />']))
    morning.append(key(f'morning_weekend_receive{tail}', [msg('heroineId', 'Good morning! A grey day off. I\'m staying in with something warm to drink.')]))
for hid in HEROINES:
    for n in range(5):
        morning.append(key(f'morning_{hid}_{n}_late', [msg('heroineId', pick(HER[hid]['late'], n))]))
        morning.append(key(f'morning_weekend_{hid}_{n}_late', [msg('heroineId', pick(HER[hid]['late'], n + 1))]))
write('morninggreeting.xml', 'The morning greetings: the player\'s message by weather and day, and her answer.', morning)

evening = greetings(lambda h, n: f'evening_{h}_{n}', [0], 'evening', 'evening', night=True)
for season in ('spring', 'summer', 'fall', 'winter'):
    for hid in HEROINES:
        for n in range(1, 5):
            base = f'evening_{season}_{hid}_{n}'
            for sincere in (False, True):
                tail = '_sincerely' if sincere else ''
                player = PLAYER['evening'] + PLAYER[season]
                evening.append(key(f'{base}_send{tail}', send(hid, player, n, sincere, night=True)))
                pool = HER[hid][season] + HER[hid]['evening']
                evening.append(key(f'{base}_receive{tail}', receive(hid, pool, n - 1, sincere, night=True)))
write('eveninggreeting.xml', 'The good-night greetings: the player\'s message by season, and her answer.', evening)
