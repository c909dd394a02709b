-- How one player stands to another: friends have a row each way, a request or a block only from the one who made it.
CREATE TABLE IF NOT EXISTS relations (
    user_id  INTEGER NOT NULL REFERENCES accounts,
    other_id INTEGER NOT NULL REFERENCES accounts,
    state    INTEGER NOT NULL,
    PRIMARY KEY (user_id, other_id)
) WITHOUT ROWID;
CREATE INDEX IF NOT EXISTS relations_by_other ON relations (other_id, state);

CREATE TABLE IF NOT EXISTS invite_codes (
    user_id INTEGER PRIMARY KEY REFERENCES accounts,
    code    TEXT NOT NULL UNIQUE
);

CREATE TABLE IF NOT EXISTS invitations (
    invited_id INTEGER PRIMARY KEY REFERENCES accounts,
    inviter_id INTEGER NOT NULL REFERENCES accounts
);
CREATE INDEX IF NOT EXISTS invitations_by_inviter ON invitations (inviter_id);
